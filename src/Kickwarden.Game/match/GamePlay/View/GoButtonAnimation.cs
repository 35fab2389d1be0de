using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Foundation.Splash;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>
/// The Go (shoot) button: shown once an ability is chosen, pulsing until pressed, with the "Shoot" hint in the
/// first match after the tutorial. Pressing it reports the ability it was shown for and puts it away.
/// </summary>
public sealed class GoButtonAnimation : Component
{
    public const float RestScale = 0.6f;
    public const float PulseScale = 0.7f;
    public const float PulseSeconds = 0.8f;
    public const int HintMs = 2500;
    public const string HitSound = "BallHit";
    public const string ShootHint = "Shoot";

    public required Button btnGo { get; init; }

    /// <summary>The button's label box.</summary>
    public required Node GOtextbox { get; init; }

    /// <summary>The fade group on the button's own object.</summary>
    public required FadeGroup fadeGroup { get; init; }

    public Vector2 DefPos { get; private set; }
    public Vector2 DefSize { get; private set; }

    public AbilityType selectedAbilityType { get; private set; } = AbilityType.None;

    public event Action<AbilityType>? OnGoClick;

    /// <summary>Shows the button for the ability; runs on by itself.</summary>
    public void Show(AbilityType ab) => ShowFor(ab).Forget();

    public void Done(bool DohitSound)
    {
        OnGoClick?.Invoke(selectedAbilityType);
        if (DohitSound)
            SoundSystemManager.Instance.PlaySFX(HitSound, 0);
        btnGo.Node.KillTweens();
        btnGo.Node.LocalScale = new Vector3(RestScale);
        fadeGroup.Interactable = false;
        fadeGroup.Alpha = 0;
        GOtextbox.SizeDelta = DefSize;
        Node.SetActive(false);
    }

    /// <summary>Hides the button at once, with no report and no reset.</summary>
    public void ClosePanel() => Node.SetActive(false);

    // On waking, not at the first frame: the screen hides the button before its first frame.
    protected override void Awake()
    {
        DefPos = GOtextbox.AnchoredPosition;
        DefSize = GOtextbox.SizeDelta;
        btnGo.OnClick += () => Done(true);
        btnGo.Node.LocalScale = new Vector3(RestScale);
    }

    private async Task ShowFor(AbilityType ab)
    {
        Node.SetActive(true);
        fadeGroup.Interactable = true;
        fadeGroup.Alpha = 1;
        btnGo.Node.ScaleTo(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
        selectedAbilityType = ab;
        var hooks = MatchHooks.Of(App);
        if (FirstMatchAfterTutorial())
            hooks.OpenStep?.Invoke(ShootHint);
        await Delay(HintMs);
        if (FirstMatchAfterTutorial())
            hooks.CloseStep?.Invoke(ShootHint);
    }

    private bool FirstMatchAfterTutorial() => App.Preferences.GetInt(SplashCanvas.FirstMatchAfterTutorialKey) == 1;
}
