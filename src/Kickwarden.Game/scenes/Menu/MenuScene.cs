/*
 * Assembles the menu scene and connects its managers. Build prepares the music and the shared card
 * templates, then the panels, whose out parameters yield the controls that the managers need. It
 * joins the nodes under one root, creates the XP system and the menu manager over them, and adds
 * the root to the scene. The store hooks, the XP system's back references and the tutorial come
 * last, since they use the finished managers or the root.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Scenes.Store;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Menu;

/// <summary>
/// The menu: the header with avatar, level, coins, cups and settings; the arena carousel on the home panel; the
/// footer's four tabs; the preparation; and the menu's dialogs. The root carries the menu's behaviour.
/// </summary>
public static partial class MenuScene
{
    public const string Name = "MenuScene";


    public static void Build(Scene scene)
    {
        var music = MenuSound.Music(scene, out var muffled);
        // The two templates are not added to the scene here; each menu build replaces the ones
        // registered before.
        UIPrefabHolder.Instance.PlanetPrefab = ArenaCard();
        UIPrefabHolder.Instance.PreperationCardPrefab = PreparationCell(out _);
        // Made only when the holder has none, so later menu builds reuse the same sprite.
        DataHolder.Instance.OpacityHolder ??= new Sprite(SKImage.FromBitmap(new SKBitmap(1, 1)));

        var header = Header(out var headerParts);
        var footer = Footer(out var footerParts);
        var home = Home(out var planets, out var swipe);
        var profileScreens = Profile.ProfileScreens.Build(HeaderHeight, FooterHeight);
        var cards = profileScreens.Collection;
        var shop = StoreScene.Build(HeaderHeight, FooterHeight);
        var store = shop.Panel;
        var profile = profileScreens.Profile;
        var preparation = Preparation(out var preparationPanel);
        var older = OlderPreparation(out var olderPanel);
        var dialogs = Dialogs(out var parts);
        // Later children draw over earlier ones, so this order is the stacking: the panels, the
        // header and footer, the preparation that covers both, and then the dialogs.
        var root = new Node("Menu").Stretch().With(UiKit.Backdrop("menu", keepTop: true))
            .With(home, cards.Node, store.Node, profile.Node, header, footer, older, preparation, shop.Dialogs, dialogs,
                profileScreens.Dialogs)
            .With(StoreScene.Ads(scene.App))
            .With(Services.MenuServices.Build(parts.Settings, out var leaveOrRate));

        // Created before the menu manager, whose initialiser takes it; the references in the other
        // direction can be set only once both exist.
        var xp = new XpSystem
        {
            LevelTable = LevelTable.Rows,
            LevelUpPanel = parts.LevelUp,
            txt_Level = parts.NewLevel,
            CloseButton = parts.LevelUpClose,
            CloseAsfalt = parts.UnlockClose,
            MainMenuBar = headerParts.LevelBar,
            ProfBar = profileScreens.XpBar,
            ZaminUnlock = parts.Unlock,
        };
        // GetComponent finds the home manager because Home attaches it to the very node it
        // returns; the ! would let a null through unnoticed.
        var menu = new MainMenuManager
        {
            GetCoinPanel = parts.FreeCoins,
            GetCoinFromPopUp = parts.FreeCoinsClaim,
            SettingsOnObjs = [headerParts.Settings.Node],
            SettingsOffObjs = [parts.Settings],
            xpSystem = xp,
            MainMenuAudio = music,
            LowPassMixer = muffled,
            homePanel = home.GetComponent<HomePanelManager>()!,
            cardPanel = cards,
            storePanel = store,
            profilePanel = profile,
            preperationPanel = olderPanel,
            singlePhasePreperationPanel = preparationPanel,
            HeaderParent = header,
            FooterParent = footer,
            homePanelButton = footerParts.Home,
            cardPanelButton = footerParts.Cards,
            storePanelButton = footerParts.Store,
            profilePanelButton = footerParts.Profile,
            coinNumber = headerParts.Coins,
            cupNumber = headerParts.Cups,
            GoToCoinShopButton = headerParts.MoreCoins,
            mPanels = [parts.NotEnoughCoins, parts.AskForCards, parts.Notice, .. shop.DialogPanels, .. profileScreens.Panels],
            tutorialReward = shop.Reveal,
            CoinTab = shop.CoinPieces,
            HeaderAvatarImage = headerParts.Avatar,
            levelCounterText = headerParts.Level,
            LockPopUp = parts.LockPopUp,
        };
        // Subscribed before the root joins the scene, so a Built event raised from then on resets
        // the scroller to the new pages.
        planets.Built += swipe.Reset;
        // Pairs each panel with the light of its own tab; a new tab needs its pair here too.
        var lights = new FooterTabLights
        {
            Tabs = [(menu.homePanel, footerParts.HomeLight), (cards, footerParts.CardsLight),
                (store, footerParts.StoreLight), (profile, footerParts.ProfileLight)],
        };
        scene.Add(root.With(footerParts.Icons, lights, SettingsOf(headerParts, parts), menu, xp));
        scene.Add(leaveOrRate);
        ConnectStoreAndProfile(scene.App);
        // Closes the loop between the two managers. This happens after scene.Add, so code that
        // runs while the root is being added must not count on these references.
        xp.mainMenuManager = menu;
        xp.profilePanelManager = profile;
        var tutorial = Tutorial.MenuTutorial.AddTo(scene, root, preparationPanel, footerParts, headerParts);
        menu.tutorial = tutorial.Dialogue;
        menu.tutorialManager = tutorial.Runner;
        menu.tour = tutorial.Tour;
    }
}
