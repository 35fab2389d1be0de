/*
 * Reveals the stored match result in the end-of-match popup. EnableBool and ShowRes both start
 * ShowResCor, which waits, swaps the waiting view for the reward panel and branches on CaschedRes
 * to Win, Lose or Draw. Each branch shows its own view and calls ShowCredited for the numbers.
 */
using System.Numerics;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation.Sound;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class ResultPanel
{
    public const double RevealWaitSeconds = 0.5;
    public const int ElementsDelayMs = 200;
    public const float BadgeFromScale = 0.7f;
    public const float BadgeToScale = 1.2f;
    public const float BadgeGrowSeconds = 0.4f;
    public const string WinSound = "Win";
    public const string LoseSound = "Lose";

    /// <summary>The cups of a loss read in red.</summary>
    private static readonly SKColor LossRed = new(255, 0, 0, 255);

    /// <summary>The reveal control: shows the rewarded video and reveals the reward.</summary>
    public void EnableBool()
    {
        try
        {
            // A missing hook is skipped and a throwing one is only logged, so the reveal below
            // goes ahead without a video.
            MatchHooks.Of(App).ShowRewardedVideo?.Invoke();
        }
        catch (Exception error)
        {
            App.Log.Warning($"Showing a rewarded video: {error.Message}");
        }

        ShowResCor().Forget();
        ShowAnimations = true;
    }

    /// <summary>The ad network's report: reveals the reward again.</summary>
    public void ShowRes(int num) => ShowResCor().Forget();

    /// <summary>
    /// CaschedRes and CreditedReward are read after the wait, so the values current at that moment
    /// are the ones shown.
    /// </summary>
    public async Task ShowResCor()
    {
        await WaitSeconds(RevealWaitSeconds);
        ActualPanel.SetActive(true);
        Waiting?.SetActive(false);
        // Null matches no index, which hides every verdict node.
        ShowVerdict(null);
        elementsAnimation.Draw(ElementsDelayMs);
        switch (CaschedRes)
        {
            case Result.Win: Win(); break;
            case Result.Lose: Lose(); break;
            // Takes Draw and any value other than a win or loss.
            default: Draw(); break;
        }

        // Relies on the badge being the panel's first child. Resetting its scale makes a repeated
        // reveal grow from 0.7 again instead of staying at 1.2.
        var badge = Node.Child(0);
        badge.LocalScale = new Vector3(BadgeFromScale);
        badge.ScaleTo(BadgeToScale, BadgeGrowSeconds);
    }

    private void Win()
    {
        WinEffect.SetActive(true);
        SoundSystemManager.Instance.PlaySFX(WinSound, 0);
        WinPar.Node.SetActive(true);
        WinPar.Play();
        win.SetActive(true);
        ShowCredited();
    }

    private void Lose()
    {
        SoundSystemManager.Instance.PlaySFX(LoseSound, 0);
        loss.SetActive(true);
        ShowCredited();
        txtCupUp.Color = LossRed;
    }

    private void Draw()
    {
        draw.SetActive(true);
        ShowCredited();
    }

    /// <summary>Exactly what the match credited, and the credited coins fly to the coin total.</summary>
    private void ShowCredited()
    {
        txtCupUp.Text = Digits(CreditedReward.Cups);
        txtCoin.Text = Digits(CreditedReward.Coins);
        txtXp.Text = Digits(CreditedReward.Xp);
        // With 0 coins the label still reads 0 but no coins fly; with 5 the surge is started for
        // 5.
        if (CreditedReward.Coins > 0)
            coinSurger.StartCoinSurge(CreditedReward.Coins);
    }
}
