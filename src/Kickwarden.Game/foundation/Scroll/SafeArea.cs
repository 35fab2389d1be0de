using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using FitToSafeArea = Kickwarden.Engine.Ui.SafeArea;

namespace Kickwarden.Game.Foundation.Scroll;

/// <summary>
/// Fits the chosen rectangles into the part of the screen clear of notches: half a second after start, and again
/// whenever the back key goes down. Each rectangle then follows the screen's changes by itself.
/// </summary>
public sealed class SafeArea : Component
{
    /// <summary>Lets the host report its real safe area before the first fit.</summary>
    public const int FirstFitDelayMs = 500;

    /// <summary>The rectangles to fit; without any, nothing is fitted.</summary>
    public Node[]? SafeRects { get; set; }

    protected override void Start() => FitAfterDelay().Forget();

    protected override void Update()
    {
        if (App.Input.BackPressed)
            DoTheSafe();
    }

    public void DoTheSafe()
    {
        var screen = App.Screen;
        var safe = screen.SafeArea;
        var canvas = screen.CanvasSize;
        App.Log.Info(string.Format(
            "width:{0}, height:{1}, minAn:{2}, maxAx:{3}, safeAreaSize:{4}",
            screen.PixelWidth, screen.PixelHeight, safe.Min / canvas, safe.Max / canvas, safe.Size * screen.Scale));
        if (SafeRects is null)
            return;
        foreach (var rect in SafeRects)
            (rect.GetComponent<FitToSafeArea>() ?? rect.Add(new FitToSafeArea())).Fit();
    }

    private async Task FitAfterDelay()
    {
        await Delay(FirstFitDelayMs);
        DoTheSafe();
    }
}
