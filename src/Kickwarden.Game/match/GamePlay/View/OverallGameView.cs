using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match.GamePlay.Interfaces;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>
/// The match screen's shared HUD: rounds won, the hand icons of the round with the crowd's sound, the round-result
/// popup, the general turn timer, the turn banner, and the two avatar stands that slide in after the start.
/// </summary>
public sealed partial class OverallGameView : Component, IOverallGameView
{
    public const int StandsDelayMs = 2500;
    public const float Punch = 0.1f;
    public const float PunchSeconds = 0.1f;

    /// <summary>The text at which the timer turns red and the player's deck shakes.</summary>
    public const string LastSeconds = "0:05";

    public const int ShakeWaitMs = 1000;
    public const int ShakeLoops = 3;
    public const float ShakeStrength = 5;

    private static readonly SKColor TimerRed = new(255, 0, 0, 255);

    public required Label PlayerRound { get; init; }
    public required Label OpponentRound { get; init; }

    /// <summary>Hand icons: for a value that is no result, lost, won, drawn, and empty.</summary>
    public required Sprite Current { get; init; }

    public required Sprite Red { get; init; }
    public required Sprite Blue { get; init; }
    public required Sprite Mix { get; init; }
    public required Sprite Clear { get; init; }

    /// <summary>The hand icons, in hand order.</summary>
    public required IReadOnlyList<Image> RoundsSprite { get; init; }

    public required Label GeneralTimer { get; init; }
    public ViewPlayerSide? playerSideview { get; init; }
    public OpponentSideView? opponentSideView { get; init; }

    /// <summary>The turn banner's badge, and the banner whose label holds its words.</summary>
    public required Node Carti { get; init; }

    public required Node Abr { get; init; }

    public Sequence SetWinRound(int playerRound, int opponentRound)
    {
        var punch = Node.Sequence().Append(Node.PunchScale(new Vector3(Punch), PunchSeconds, 10, 1));
        PlayerRound.Text = playerRound.ToString(CultureInfo.InvariantCulture);
        OpponentRound.Text = opponentRound.ToString(CultureInfo.InvariantCulture);
        return punch;
    }

    /// <summary>Colours hand icon number <paramref name="CurentRound"/> (1 is the first) with the crowd's sound.</summary>
    public void SetHandsResult(Result result, int CurentRound)
    {
        var sounds = SoundSystemManager.Instance;
        AudioClip AudioClipOf(string id) => sounds.AudioDatas.First(data => data.ID == id).clip!;
        var cheers = new[] { AudioClipOf("Chears_1"), AudioClipOf("Chears_2") };
        var shocks = new[] { AudioClipOf("Shock_1"), AudioClipOf("Shock_2") };
        var pick = App.Random.Next(2);
        Sprite icon;
        switch (result)
        {
            case Result.Win:
                sounds.PlaySFX(cheers[pick]);
                icon = Blue;
                break;
            case Result.Lose:
                sounds.PlaySFX(shocks[pick]);
                icon = Red;
                break;
            case Result.Draw:
                icon = Mix;
                break;
            default:
                icon = Current;
                break;
        }

        RoundsSprite[CurentRound - 1].Sprite = icon;
    }

    public void ClearHandsResult()
    {
        foreach (var icon in RoundsSprite)
            icon.Sprite = Clear;
    }

    public Sequence ShowBarbari(string Text)
    {
        var punch = Carti.Sequence().Append(Carti.PunchScale(new Vector3(Punch), PunchSeconds, 10, 1));
        (Abr.GetComponentInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException("The banner has no label."))
            .Text = Text;
        return punch;
    }

    /// <summary>Writes the general timer; at "0:05" it turns red and shakes the player's deck once a countdown.</summary>
    public void UpdateTimer(string timerText, bool isActive)
    {
        if (!isActive)
            GeneralTimer.Color = SKColors.White;
        GeneralTimer.Text = timerText;
        GeneralTimer.Node.SetActive(isActive);
        if (timerText != LastSeconds)
            return;
        if (!IsRed(GeneralTimer.Color) && playerSideview is { } side)
            Shaker.instance?.Shake(side.PlayerDeckShakeElement, ShakeWaitMs, ShakeLoops, ShakeStrength, false);
        GeneralTimer.Color = TimerRed;
    }

    public void SetArenaData(int arenaID) => SetArenaImages.Instance?.SetImages(arenaID);

    /// <summary>Does nothing.</summary>
    public void RepaintArena(int arenaID) { }

    /// <summary>Does nothing.</summary>
    public void PlayGoalOrMissSounds(Result result) { }

    protected override void Start() => DrawPlayersStands().Forget();

    /// <summary>Puts both stands out of sight, then slides them in a moment after the start.</summary>
    public async Task DrawPlayersStands()
    {
        playerSideview?.UnDrawPlayerStand();
        opponentSideView?.UnDrawClientAvaterStand();
        await Delay(StandsDelayMs);
        playerSideview?.DrawPlayerStand();
        opponentSideView?.DrawClientAvaterStand();
    }

    private static bool IsRed(SKColor colour)
    {
        static float Gap(byte a, byte b) => (a - b) / 255f;
        var distance = Gap(colour.Red, TimerRed.Red) * Gap(colour.Red, TimerRed.Red)
                       + Gap(colour.Green, TimerRed.Green) * Gap(colour.Green, TimerRed.Green)
                       + Gap(colour.Blue, TimerRed.Blue) * Gap(colour.Blue, TimerRed.Blue)
                       + Gap(colour.Alpha, TimerRed.Alpha) * Gap(colour.Alpha, TimerRed.Alpha);
        return distance < 1e-10f;
    }
}
