using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Showcase;

/// <summary>Empties a radial fill over a turn's fifteen seconds, and starts again.</summary>
internal sealed class TimerSweep : Component
{
    public const float TurnSeconds = 15;

    public required Image Fill { get; init; }

    protected override void Update()
    {
        var left = TurnSeconds - (float)(App.Clock.Time % TurnSeconds);
        Fill.FillAmount = left / TurnSeconds;
        if (Node.Find("Seconds")?.GetComponent<Label>() is { } label)
            label.Text = $"0:{(int)MathF.Ceiling(left):00}";
    }
}
