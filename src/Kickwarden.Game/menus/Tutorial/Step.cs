using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>One step of the tutorial over the screen: shown by the runner, ended by its button or by its own hook.</summary>
public sealed class Step : Component
{
    public required Button ClickButton { get; init; }

    /// <summary>What a press does; the runner arms it once the step's hook has finished.</summary>
    public Action? OnClickAction { get; set; }

    public Func<Task>? OnOpenStarted { get; set; }
    public Func<Task>? OnCloseStarted { get; set; }
    public Func<Task>? OnCloseFinished { get; set; }

    public bool IsClosed { get; private set; }

    /// <summary>Set by an action that must run once per opening.</summary>
    public bool isDone { get; set; }

    /// <summary>Opens the step after <paramref name="delay"/> milliseconds; returns at once.</summary>
    public void Open(int delay) => Opening(delay).Forget();

    /// <summary>Closes the step at once; the delay has no effect.</summary>
    public void Close(int delay)
    {
        _ = delay;
        ClickButton.OnClick -= Press;
        OnCloseStarted?.Invoke().Forget();
        IsClosed = true;
        OnCloseFinished?.Invoke().Forget();
        Node.SetActive(false);
    }

    private async Task Opening(int delay)
    {
        await App.Timers.Wait(delay / 1000.0);
        isDone = false;
        if (Node.IsDestroyed)
            return;
        try
        {
            Node.SetActive(true);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Error("A tutorial step could not be shown: " + error.Message, error);
        }

        IsClosed = false;
        ClickButton.OnClick -= Press;
        ClickButton.OnClick += Press;
    }

    private void Press() => OnClickAction?.Invoke();
}
