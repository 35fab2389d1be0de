/*
 * Puts the start-up screen together and leaves the work over time to its components. Build makes
 * the visible pieces through helpers that return their controls as out parameters. It hands
 * progress, failure and the next scene's name to SplashCanvas, and bubbles, hints and fade to
 * SplashAnimation; both sit on the Splash node with the controllers. DataAndSettings.Instance must
 * exist before Build runs, since NextScene reads it.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Splash;

/// <summary>
/// The start-up screen: the logo among speech bubbles, a hint line, the progress bar with its percent and picture
/// count, and the loaders that fill the data store; the loading veil is made here and kept for the whole run.
/// </summary>
public static partial class SplashScene
{
    public const string ConnectionMessage = "ارتباط سرور امکان پذیر نیست";

    public static void Build(Scene scene)
    {
        // The veil goes straight into the scene, beside the Splash node and not under it, so it is
        // not tied to that node's life.
        var veil = LoadingVeil(out var fakeLoading);
        scene.Add(veil);
        Persistent.PersistentObjects.Add(scene);

        var logo = UiKit.Picture("logo/logo").Named("Logo").Sized(720, 540).Anchored(0, 380);
        var bubbles = Bubbles(out var first, out var loop);
        var hint = UiKit.Text("", Theme.Prose with { Wrap = true }, out var hintLabel).Named("Hint").Sized(900, 170).Anchored(0, -360);
        var loading = UiKit.Text("", Theme.Caption, out var loadingLabel).Named("Loading").Sized(600, 70).Anchored(0, -560);
        var bar = Progress(out var slider, out var percent, out var counter, out var done, out var total);
        var assets = UiKit.Text("", Theme.Caption, out var assetsLabel).Named("Assets").Sized(600, 60).Anchored(0, -860);
        var failed = Failure(out var retry);
        // Kept out of raycasts so that this full-screen image does not take presses while it
        // fades.
        var cover = new Node("Cover").Stretch().With(new Image { Color = Theme.Night, RaycastTarget = false });
        var fadeImage = cover.GetComponent<Image>()!;

        var driver = new SplashCanvas
        {
            loadingSlider = slider,
            txtLoadingAssets = assetsLabel,
            Darsad = percent,
            imageDownLoadtxt = done,
            TotalimageDownLoadtxt = total,
            ConnectionFailed = failed,
            Retry = retry,
            nextSceneName = NextScene(scene),
        };
        // The spread copies the hints into a collection of the animation's own, so a change made
        // there leaves the static array as it is.
        var animation = new SplashAnimation
        {
            FadeImage = fadeImage,
            fakeLoading = fakeLoading,
            Loading = loadingLabel,
            splashLogo = logo,
            FirstDialogueToShow = first,
            NewSplashDialogue = loop,
            txtHint = hintLabel,
            hintList = [.. Hints],
            hintTime = HintSeconds,
        };
        // Child order is depth: the backdrop at the back, then the pieces, the cover over them,
        // and the failure panel last so that its retry button shows above the cover.
        scene.Add(new Node("Splash").Stretch()
            .With(UiKit.Backdrop("splash"))
            .With(bubbles, logo, hint, loading, bar, counter, assets, cover, failed)
            .With(animation)
            .With(new ProfileController(), new KickwardenController(), new CardController(), new CoinPackageController(),
                new AvatarController())
            .With(driver));
    }

    /// <summary>The scene asked for at start, unless that is this one: the start-up would then run for ever.</summary>
    private static string NextScene(Scene scene)
    {
        // With no GameOptions or no StartScene, asked is null and the main menu is used. Asking
        // for the splash scene gives the main menu too; another name is passed on as it is.
        var settings = Foundation.SingletonSystem.DataAndSettings.Instance;
        var asked = scene.App.Singletons.Get<GameOptions>()?.StartScene;
        return asked is null || asked == settings.SlashSceneName ? settings.MainMenuSceneName : asked;
    }

    /// <summary>The veil shown around server calls, above everything; the splash animation keeps it across scenes.</summary>
    private static Node LoadingVeil(out FakeLoading loading)
    {
        var still = UiKit.Picture("ball/ball").Named("Ball").Sized(180, 180);
        var spinning = UiKit.Picture("ball/ball").Named("SpinningBall").Sized(180, 180);
        loading = new FakeLoading { Toop = still, RealToop = spinning };
        return new Node("LoadingVeil").Stretch()
            .With(new Canvas { SortOrder = 900 })
            .With(new Image { Color = Theme.Veil })
            .With(still, spinning)
            .With(loading);
    }

    private static Node Progress(out Slider slider, out Label percent, out Node counter, out Label done, out Label total)
    {
        var track = UiKit.ProgressBar(out var fill, 760, 56);
        // Setting the slider's value moves the fill through the handler below. The range 0 to 1
        // matches FillAmount, so 0.25 fills a quarter without scaling. The percent label is not
        // tied to the slider and has to be set separately.
        slider = new Slider { Interactable = false, MinValue = 0, MaxValue = 1 };
        slider.OnValueChanged += value => fill.FillAmount = value;
        var bar = new Node("Progress").Sized(760, 150).Anchored(0, -680)
            .With(track.With(slider))
            .With(UiKit.Number("0", out percent, 44).Named("Percent").Sized(200, 70).Anchored(0, -80));
        // The offsets read from right to left: icon at 150, done at 50, slash at -20, total at
        // -90. The counter is returned apart from the bar because Build adds it as a node of its
        // own.
        counter = new Node("Counter").Sized(420, 70).Anchored(0, -800)
            .With(UiKit.Picture("icons/cards").Sized(64, 64).Anchored(150, 0))
            .With(UiKit.Text("0", Theme.Caption, out done).Named("Done").Sized(120, 60).Anchored(50, 0))
            .With(UiKit.Text("/", Theme.Caption).Sized(40, 60).Anchored(-20, 0))
            .With(UiKit.Text("0", Theme.Caption, out total).Named("Total").Sized(120, 60).Anchored(-90, 0));
        return bar;
    }

    private static Node Failure(out Button retry)
    {
        var panel = new Node("ConnectionFailed").Stretch()
            .With(new Image { Color = Theme.Veil })
            .With(new Node("Panel").Sized(900, 620).With(UiKit.Sliced("kit/dialog"))
                .With(UiKit.Picture("mascot/sad").Sized(260, 260).Anchored(0, 150))
                .With(UiKit.Heading(ConnectionMessage).Sized(800, 120).Anchored(0, -40))
                .With(UiKit.MainButton("دوباره تلاش کن", out retry).Anchored(0, -200)));
        // Starts switched off. The retry button gets no handler here; it goes to SplashCanvas
        // together with the panel.
        panel.SetActive(false);
        return panel;
    }
}
