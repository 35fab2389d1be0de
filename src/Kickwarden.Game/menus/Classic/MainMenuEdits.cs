/*
 * Plays the menu's opening once from Start and slides the footer between its shown and hidden
 * heights. Intro is not awaited, so the rest of the menu starts while it is still running.
 * MainCanvas reaches ShowFooter and HideFooter through Instance as panels change, and Intro ends
 * with ShowFooter itself.
 */
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;
using SkiaSharp;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older menu's opening (kick, fade, music, whistle, panels drawn in) and its footer's moves.</summary>
public sealed class MainMenuEdits : Component
{
    public const float FooterSeconds = 0.22f;
    private const float FadeSeconds = 0.2f;
    /// <summary>
    /// Outlasts the 0.2 second fade by 0.1 seconds, so the music, whistle and panel animations
    /// begin once the splash has cleared.
    /// </summary>
    private const double FadeWaitSeconds = 0.3;

    public static MainMenuEdits? Instance => ClassicSingleton.Of<MainMenuEdits>();

    public required Animator ScrollAnim { get; init; }
    public required Image SplashBack { get; init; }
    public required Node Header { get; init; }
    public required Node footer { get; init; }

    /// <summary>The tablet layout's footer; the phone layout has none.</summary>
    public Node? footerTablet { get; init; }

    /// <summary>
    /// These heights are anchored Y positions; each footer has its own shown height, but both share
    /// FooterHiddenY.
    /// </summary>
    public required float FooterShownY { get; init; }
    public float FooterTabletShownY { get; init; }
    public required float FooterHiddenY { get; init; }

    public AudioClip? HittBall { get; init; }
    public AudioClip? whistle { get; init; }
    public AudioClip? BackGround { get; init; }

    protected override void Awake() => ClassicSingleton.Claim(this);

    protected override void OnDestroy() => ClassicSingleton.Release(this);

    protected override void Start() => Intro().Forget();

    private async Task Intro()
    {
        // Read once and kept across the wait; without a manager the opening runs silently.
        var sound = SoundManager.instance;
        if (HittBall is not null)
            sound?.PlaySoundEffect(HittBall);
        SplashBack.ColorTo(SKColors.White.WithAlpha(0), FadeSeconds);
        await App.Timers.Wait(FadeWaitSeconds, Node);
        if (BackGround is not null)
            sound?.PlayBackGround(BackGround);
        if (whistle is not null)
            sound?.PlaySoundEffect(whistle);
        ScrollAnim.Play("BuzzPanel");
        Header.GetComponent<Animator>()?.Play("HeaderDraw");
        ShowFooter();
    }

    public void ShowFooter()
    {
        Slide(footer, FooterShownY);
        if (footerTablet is not null)
            Slide(footerTablet, FooterTabletShownY);
    }

    public void HideFooter()
    {
        Slide(footer, FooterHiddenY);
        if (footerTablet is not null)
            Slide(footerTablet, FooterHiddenY);
    }

    /// <summary>
    /// Only Y is animated towards a new value: X is taken from where the bar stands at the call.
    /// </summary>
    private static void Slide(Node bar, float y) =>
        bar.MoveAnchoredTo(bar.AnchoredPosition with { Y = y }, FooterSeconds);
}
