using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Tools;

/// <summary>The log on screen: the newest lines the app has written, newest at the bottom.</summary>
public sealed class LogView : Component
{
    public required Label Lines { get; init; }
    public int MaxLines { get; init; } = 12;

    /// <summary>Longer lines are cut, so one reply cannot fill the view.</summary>
    public int MaxLineLength { get; init; } = 160;

    private readonly Queue<string> shown = new();
    private Log? subscribed;

    public IReadOnlyCollection<string> Shown => shown;

    protected override void OnEnable()
    {
        subscribed = App.Log;
        subscribed.Written += Write;
    }

    protected override void OnDisable()
    {
        if (subscribed is not null)
            subscribed.Written -= Write;
        subscribed = null;
    }

    // Lines may come from any thread; the label changes on the main thread.
    private void Write(LogEntry entry)
    {
        var line = entry.Message.ReplaceLineEndings(" ");
        if (line.Length > MaxLineLength)
            line = line[..MaxLineLength] + "…";
        App.Post(() =>
        {
            shown.Enqueue(line);
            while (shown.Count > MaxLines)
                shown.Dequeue();
            Lines.Text = string.Join("\n", shown);
        });
    }
}
