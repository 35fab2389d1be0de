using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Scenes.Menu;

namespace Kickwarden.Game.Scenes.Classic;

/// <summary>
/// The older, simpler menu: the ground with its one arena card, the card page, the dealing, the store and the
/// profile, switched by their animators, with its own header and footer. No live screen leads here.
/// </summary>
public static partial class ClassicMenuScene
{
    public const string Name = "ClassicMenu";

    /// <summary>Where the packaged avatars live among the game's pictures.</summary>
    public const string ChosenAvatars = "avatars/chosen/";

    public const string ShopAvatars = "avatars/shop/";

    public static void Build(Scene scene)
    {
        var app = scene.App;
        MenuSound.Music(scene, out _);
        var parts = new ClassicParts { Avatars = Avatars(app) };
        var reveal = Reveal(parts);
        var header = Header(parts);
        var footer = Footer(parts, out var footerAnimator);
        var ground = Ground(out var groundAnimator);
        var cards = Cards(parts, out var cardsAnimator);
        var store = Store(parts, out var storeAnimator, out var storePanel);
        var profile = Profile(parts, out var profileAnimator, out var profileBack);
        var selection = Selection(out var selectionAnimator);
        var fade = new Image { Color = Theme.Night, RaycastTarget = false };
        var panels = UiKit.Layer("Panels", ground, cards, store, selection, profile);
        foreach (var panel in panels.Children)
        {
            var group = new FadeGroup();
            panel.With(group).With(new HiddenWhileAway { Group = group });
        }

        var root = new Node("ClassicMenu").Stretch().With(UiKit.Backdrop("menu", keepTop: true))
            .With(panels, header, footer, new Node("Fade").Stretch().With(fade));
        root.Add(storePanel);

        var sounds = SoundClips.Of(app);
        var canvas = new MainCanvas
        {
            groundPanelAnimator = groundAnimator,
            storePanelAnimator = storeAnimator,
            cardPanelAnimator = cardsAnimator,
            profilePanelAnimator = profileAnimator,
            cardSelectionAnimator = selectionAnimator,
            fotterButtonAnimator = footerAnimator,
            settingAnimator = parts.SettingsMenu,
            btnOnIcon = parts.SoundOn,
            btnOffIcon = parts.SoundOff,
            btnSettingAnim = parts.Settings,
            btnSettinHome = parts.Home,
            header = parts.Header,
            storePanel = storePanel,
            avatars = parts.Avatars,
            ADCclick = sounds.Load("tab.wav"),
        };
        // The music is the menu's own looping source, which stays with this scene; the intro plays the kick and whistle.
        var edits = new MainMenuEdits
        {
            ScrollAnim = groundAnimator,
            SplashBack = fade,
            Header = header,
            footer = footer,
            FooterShownY = FooterShownY,
            FooterHiddenY = FooterHiddenY,
            HittBall = sounds.Load("kick.wav"),
            whistle = sounds.Load("whistle.wav"),
        };
        parts.FooterHome.OnClick += () => canvas.OnHomeButton(true);
        parts.FooterCards.OnClick += canvas.OnCardButton;
        parts.FooterStore.OnClick += () => canvas.OnStoreButton(false);
        parts.FooterProfile.OnClick += canvas.OnProfileButton;
        profileBack.OnClick += canvas.OnProfileBackButton;

        // The dealing tiles and the card page's tiles call back through the match's hooks.
        var hooks = MatchHooks.Of(app);
        hooks.SelectDealingCard = (card, index, tile) => CardSelectionPanel.Instance?.SelectDealt(card, index, tile);
        hooks.ReselectDealingCard = (card, index, tile, forChange) =>
            CardSelectionPanel.Instance?.SelectCandidate(card, index, tile, forChange);
        hooks.ShowCardOnPage = tile => CardPanel.Instance?.ShowSelectedCardToPlayer(tile);

        scene.Add(root.With(edits, canvas));
        scene.Add(reveal);
    }

    /// <summary>The packaged avatars: the chosen set by number, the shop's set in name order.</summary>
    private static LocalAvatars Avatars(Engine.App app)
    {
        var pictures = GamePictures.Of(app);
        return new LocalAvatars
        {
            Chosen = name => pictures.Has(ChosenAvatars + name) ? pictures.Get(ChosenAvatars + name) : null,
            Shop = () => [.. app.Resources.Paths
                .Where(path => path.StartsWith(GamePictures.Folder + ShopAvatars, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(path => pictures.Get(path[GamePictures.Folder.Length..]))],
        };
    }
}
