using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>
/// Keeps the start-up screen alive while the player's data loads: the screen fades in and the logo punches,
/// speech bubbles come and go around the logo, and a hint line changes now and then. The first one made serves;
/// a later copy removes itself.
/// </summary>
public sealed partial class SplashAnimation : Component
{
    private const string LoadingCaption = "درحال بارگذاری";
    private const float FadeInSeconds = 0.5f;
    private const float LogoPunch = 0.1f;
    private const float LogoPunchSeconds = 0.3f;
    private const int LogoPunchVibrations = 10;
    private const float LogoPunchElasticity = 1;

    public static SplashAnimation? Instance => App.CurrentOrNull?.Singletons.Get<SplashAnimation>();

    /// <summary>The full-screen cover that fades away at start.</summary>
    public required Image FadeImage { get; init; }

    /// <summary>The loading veil, made app-wide here.</summary>
    public required FakeLoading fakeLoading { get; init; }

    public required Label Loading { get; init; }
    public required Node splashLogo { get; init; }

    protected override void Awake()
    {
        // Every copy sets the sound up; the set-up itself runs once.
        SoundSystemManager.Instance.Setup();
        if (Instance is { Node.IsDestroyed: false } first && first != this)
        {
            // Not in the middle of its own activation, which would leave its neighbours half started.
            App.Post(Node.Destroy);
            return;
        }

        App.Singletons.Set(this);
    }

    protected override void Start()
    {
        if (Instance != this)
            return;
        Loading.Text = LoadingCaption;
        FadeImage.FadeTo(0, FadeInSeconds).OnComplete(() =>
            splashLogo.PunchScale(new Vector3(LogoPunch), LogoPunchSeconds, LogoPunchVibrations, LogoPunchElasticity));
        fakeLoading.Init();
    }

    protected override void OnDestroy() => Node.App?.Singletons.Clear(this);
}
