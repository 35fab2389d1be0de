using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.SingletonSystem;
using SkiaSharp;

namespace Kickwarden.Game.Foundation;

/// <summary>The app-wide short message: one animated toast, shown for a time and then hidden.</summary>
public sealed class ToastCanvas : Component
{
    /// <summary>The animator's bool that shows the toast.</summary>
    public const string ActiveParameter = "isActive";

    /// <summary>The animator's resting shown state.</summary>
    public const string IdleState = "IdleToast";

    /// <summary>A time below this many seconds means the default time.</summary>
    public const float ShortestTime = 1;

    public static ToastCanvas? Instance => PersistentSingleton.Instance<ToastCanvas>();

    public required Animator toastAnimator { get; init; }
    public required Label toastText { get; init; }
    public required Image Background { get; init; }
    public required Image Mark { get; init; }

    /// <summary>The background of an error toast.</summary>
    public required SKColor ErrorRedf { get; init; }

    public float defaultShowTime { get; init; } = 2;

    public bool checkShow { get; private set; }
    public float showTimer { get; private set; }

    /// <summary>Shows the note for <paramref name="time"/> seconds; a toast already showing takes the new text at once.</summary>
    public void ShowToast(string note, float time, bool isError)
    {
        Background.Color = isError ? ErrorRedf : SKColors.White;
        var ink = isError ? SKColors.White : SKColors.Black;
        toastText.Color = ink;
        Mark.Color = ink;
        checkShow = true;
        showTimer = time < ShortestTime ? defaultShowTime : time;
        toastText.Text = note;
        if (toastAnimator.GetBool(ActiveParameter))
            toastAnimator.Play(IdleState);
        toastAnimator.SetBool(ActiveParameter, true);
    }

    public void CloseToast()
    {
        checkShow = false;
        toastAnimator.SetBool(ActiveParameter, false);
    }

    /// <summary>For an animation or button of the scene; code does not call it.</summary>
    public void OnToastEnd() => toastAnimator.SetBool(ActiveParameter, false);

    protected override void Awake() => PersistentSingleton.Claim(this);

    protected override void Start() => toastAnimator.SetBool(ActiveParameter, false);

    protected override void Update()
    {
        if (!checkShow)
            return;
        showTimer -= DeltaTime;
        if (showTimer < 0)
            CloseToast();
    }
}
