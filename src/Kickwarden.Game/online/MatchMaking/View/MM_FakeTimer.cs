using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Online.MatchMaking.View;

/// <summary>The search's countdown, shown at a little under real speed; it hides at zero or once the opponent is known.</summary>
public sealed class MM_FakeTimer : Component
{
    /// <summary>Shown seconds per real second.</summary>
    public const float Pace = 0.85f;

    /// <summary>The seconds left to show.</summary>
    public float currentTime { get; set; }

    public required Label txtTimer { get; init; }

    /// <summary>Set once the opponent is shown; the countdown then hides for good.</summary>
    public bool StopCount { get; set; }

    protected override void Update()
    {
        if (StopCount)
        {
            Node.SetActive(false);
            return;
        }

        currentTime -= DeltaTime * Pace;
        if (currentTime <= 0)
        {
            Node.SetActive(false);
            return;
        }

        var minutes = (int)MathF.Floor(currentTime / 60);
        var seconds = (int)MathF.Floor(currentTime % 60);
        txtTimer.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
    }
}
