using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>The app's share of the widgets: the layout pass after each frame's updates, and the click hook.</summary>
public sealed class UiSystem
{
    public LayoutPass Layout { get; } = new();

    /// <summary>Raised for every click a button or toggle takes, so the game can play its tap sound.</summary>
    public event Action<Component>? Clicked;

    internal void RaiseClicked(Component control) => Clicked?.Invoke(control);

    /// <summary>Runs once a frame, after components, timers and tweens have moved things.</summary>
    internal void LateUpdate(Action<Exception> onError)
    {
        try
        {
            Layout.Run();
        }
        catch (Exception error)
        {
            onError(error);
        }
    }
}
