/*
 * Plays one guest through the older menu in a single long test, each step leaving the state the
 * next one needs. Buying and redeeming bring the guest from two cards to four, which the final
 * deal and swap rely on, and logging in between them restarts the menu and shows that the bought
 * card survives. Most steps end back on the ground panel. Results are checked in three places: the
 * nodes on screen, the phone's data store and preferences, and the profile on the server.
 */
using System.Text.RegularExpressions;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Classic;
using Kickwarden.Game.Scenes.Match;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Match.Rules;

namespace Kickwarden.Game.Tests.Classic;

/// <summary>The older menu played through by taps, as a person would, with a picture of each panel.</summary>
public sealed class ClassicTourTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Header = "ClassicMenu/Header/Bar/";
    private const string Footer = "ClassicMenu/Footer/Tabs/";
    private const string Panels = "ClassicMenu/Panels/";

    /// <summary>
    /// The order matters. The avatar step ends on the profile, where the login expects to start,
    /// and the login reloads the menu, which puts the redeem step back on the ground. The match
    /// comes last because it leaves the menu's scene.
    /// </summary>
    [Fact]
    public async Task A_player_switches_panels_mutes_buys_redeems_picks_an_avatar_logs_in_and_plays_the_bot()
    {
        using var classic = await ClassicPlayer.Open(server);
        var player = classic.Player;
        player.Screenshot("classic-ground");

        await SwitchPanels(classic);
        await Mute(classic);
        // The id is handed on to the redeem step, which runs after the login and checks that the
        // card is still owned.
        var bought = await BuyACard(classic);
        await PickAnAvatar(classic);
        await LogIn(classic);
        await RedeemACode(classic, bought);
        await PayDealSwapAndPlay(classic);
    }

    /// <summary>
    /// After each tap the root's last panel animator must be the one of the panel asked for, which
    /// shows that the menu's own record follows the taps and not only the picture.
    /// </summary>
    private static async Task SwitchPanels(ClassicPlayer classic)
    {
        var root = classic.Root;
        await classic.TapAndSettle(Footer + "Cards");
        Assert.Same(root.cardPanelAnimator, root.lastPanelAnimator);
        // Away from the ground the settings button gives way to the home button, and the way back
        // is checked at the end.
        Assert.False(classic.Player.Sees(Header + "Settings"));
        classic.Player.Screenshot("classic-cards");
        await classic.TapAndSettle(Header + "Home");
        Assert.Same(root.groundPanelAnimator, root.lastPanelAnimator);
        await classic.TapAndSettle(Footer + "Store");
        Assert.Same(root.storePanelAnimator, root.lastPanelAnimator);
        await classic.TapAndSettle(Panels + "Store/Tabs/CoinsTab");
        Assert.True(classic.Player.Sees(Panels + "Store/Pages/CoinsPage"));
        classic.Player.Screenshot("classic-store-coins");
        await classic.TapAndSettle(Panels + "Store/Tabs/AvatarsTab");
        classic.Player.Screenshot("classic-store-avatars");
        await classic.TapAndSettle(Header + "Home");
        await classic.TapAndSettle(Footer + "Profile");
        Assert.Same(root.profilePanelAnimator, root.lastPanelAnimator);
        Assert.False(classic.Player.Sees(Header));
        classic.Player.Screenshot("classic-profile");
        await classic.TapAndSettle(Panels + "Profile/Back");
        Assert.Same(root.groundPanelAnimator, root.lastPanelAnimator);
        // Back from the profile the header keeps its home button, which brings the settings back.
        await classic.TapAndSettle(Header + "Home");
        Assert.True(classic.Player.Sees(Header + "Settings"));
    }

    /// <summary>
    /// Checks the stored preference and the audio itself, since either could change without the
    /// other. The sound is switched on again and the settings closed, so later steps start from the
    /// usual header.
    /// </summary>
    private static async Task Mute(ClassicPlayer classic)
    {
        await classic.TapAndSettle(Header + "Settings");
        Assert.True(classic.Root.settingOpen);
        classic.Player.Screenshot("classic-settings");
        await classic.TapAndSettle(Header + "SettingsMenu/SoundOn");
        Assert.Equal(1, classic.Player.App.Preferences.GetInt(SoundManager.MuteKey));
        Assert.True(classic.Player.App.Audio.Mute);
        Assert.True(classic.Player.Sees(Header + "SettingsMenu/SoundOff"));
        await classic.TapAndSettle(Header + "SettingsMenu/SoundOff");
        Assert.Equal(0, classic.Player.App.Preferences.GetInt(SoundManager.MuteKey));
        await classic.TapAndSettle(Header + "Settings");
    }

    /// <summary>Buys the first card in the list the guest's coins cover and sees its reveal; the card is owned everywhere after.</summary>
    private static async Task<int> BuyACard(ClassicPlayer classic)
    {
        await classic.TapAndSettle(Footer + "Store");
        await classic.TapAndSettle(Panels + "Store/Tabs/CardsTab");
        var store = classic.Node(Panels + "Store/Pages/CardsPage/Digital/Content");
        // The tiles arrive after the page is shown, so the list can still be empty here.
        await classic.Player.WaitUntil(() => store.Children.Count > 0);
        var coins = (await classic.ServerProfile()).tblProfile_Coin;
        // Takes the first tile in list order whose price the server's coins cover, equality
        // included. First throws if the guest can afford none.
        var tile = classic.On(() => store.Children.Select(node => node.GetComponent<StoreItem>()!)
            .Select(item => (item, price: DataHolder.Instance.GameData.GetNotPurchaseCards()[item.id].tblKickwardeGameCard_Price))
            .First(pair => pair.price <= coins));
        classic.Player.Screenshot("classic-store-cards");
        await classic.Tap(tile.item.Node);
        await classic.Player.WaitUntil(() => classic.Player.Sees("Reveal/Popup"));
        await classic.Player.Run(2.5);
        classic.Player.Screenshot("classic-reveal");
        // The server must have taken exactly the price of the tile that was tapped, so a second
        // charge would be caught as well.
        Assert.Equal(coins - (int)tile.price, (await classic.ServerProfile()).tblProfile_Coin);
        var id = tile.item.id;
        // A sale has to show in four places at once: last among the owned cards, in the purchased
        // list, gone from the list for sale and gone from the store's tiles. Destroyed nodes are
        // skipped because they may still be listed as children.
        classic.On(() =>
        {
            var data = DataHolder.Instance.GameData;
            Assert.Equal(id, data.GetCardDatas()[^1].id);
            Assert.True(data.GetPurchaseCards().ContainsKey(id));
            Assert.False(data.GetNotPurchaseCards().ContainsKey(id));
            Assert.DoesNotContain(store.Children.Where(node => !node.IsDestroyed), node => node.GetComponent<StoreItem>()!.id == id);
            return true;
        });
        await classic.Player.Run(1);
        await classic.TapAndSettle("Reveal/Popup/Close");
        Assert.False(classic.Player.Sees("Reveal/Popup"));
        await classic.TapAndSettle(Header + "Home");
        return id;
    }

    private async Task RedeemACode(ClassicPlayer classic, int bought)
    {
        // Taken before the code is used, both to choose a code for a card not yet owned and to
        // count the cards afterwards.
        var owned = classic.On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToHashSet());
        // Lines that are empty or start with # are skipped; the others hold the code and the
        // card's id, split by a tab. A line whose id is already owned is passed over, so the
        // redemption has to add a card.
        var code = File.ReadLines(Path.Combine(server.DataDirectory, "card-codes.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .First(fields => !owned.Contains(int.Parse(fields[1], System.Globalization.CultureInfo.InvariantCulture)));
        await classic.TapAndSettle(Footer + "Cards");
        await classic.TapAndSettle(Panels + "Cards/Tabs/PhyHolder/Physical");
        classic.Player.Screenshot("classic-cards-code");
        // The tap gives the field the focus, so that the typed code goes into it.
        await classic.Tap(Panels + "Cards/Redeem/Entry/Code");
        classic.Player.Type(code[0]);
        await classic.Tap(Panels + "Cards/Redeem/Entry/Submit");
        await classic.Player.WaitUntil(() => classic.Player.Sees("Reveal/Popup"));
        await classic.Player.Run(4);
        var granted = int.Parse(code[1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(granted, classic.On(() => DataHolder.Instance.PurchasedCards[^1].id));
        Assert.True(classic.On(() => DataHolder.Instance.GameData.GetPurchaseCards().ContainsKey(granted)));
        // One more card than before must also be listed in the cards panel, not only in the data
        // store.
        Assert.Equal(owned.Count + 1, classic.On(() => CardPanel.Instance!.cards.Count));
        await classic.TapAndSettle("Reveal/Popup/Close");
        await classic.TapAndSettle(Panels + "Cards/Tabs/DigHolder/Digital");
        classic.Player.Screenshot("classic-cards-after");
        // The bought card was owned before the login restarted the game's menu, so finding it here
        // shows that it came back with the profile.
        Assert.Contains(bought, classic.On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToList()));
        await classic.TapAndSettle(Header + "Home");
    }

    private static async Task PickAnAvatar(ClassicPlayer classic)
    {
        await classic.TapAndSettle(Footer + "Profile");
        await classic.TapAndSettle(Panels + "Profile/EditAvatar");
        classic.Player.Screenshot("classic-avatar-chooser");
        // The choice's number is also what is stored and what picks the picture: Choice4 stores
        // "4" and shows the chosen avatar ending in 4.
        await classic.Tap(Panels + "Profile/AvatarChanger/Panel/Choices/Choice4");
        Assert.Equal("4", classic.Player.App.Preferences.GetString(ClassicKeys.Avatar));
        var chosen = classic.On(() => Scenes.Kit.GamePictures.Current.Get(ClassicMenuScene.ChosenAvatars + "4"));
        Assert.Same(chosen, classic.On(() => ProfileButtonManager.instance!.Avatar.Sprite));
        await classic.TapAndSettle(Panels + "Profile/AvatarChanger/Panel/Close");
        Assert.False(classic.Player.Sees(Panels + "Profile/AvatarChanger"));
    }

    /// <summary>The number, the code the server texted, then the start-up runs again into the older menu.</summary>
    private async Task LogIn(ClassicPlayer classic)
    {
        const string number = "09123456789";
        Assert.True(classic.On(() => ProfileButtonManager.instance!.btnSubmitNumber.Interactable));
        await classic.Tap(Panels + "Profile/Login/Phone");
        classic.Player.Type(number);
        // The count is taken before submitting, so the wait below is met only by a text sent for
        // this login. The lock is needed because the server may add to the list from another
        // thread.
        int sent;
        lock (server.TextMessages)
            sent = server.TextMessages.Count;
        await classic.Tap(Panels + "Profile/Login/Submit");
        // The number and the code go through the same field and button. Until the first step's
        // answer is in, a second submit would not be taken as the code.
        await classic.Player.WaitUntil(() => classic.On(() => ProfileButtonManager.instance!.step1ResponseModel) is not null);
        await classic.Player.WaitUntil(() =>
        {
            lock (server.TextMessages)
                return server.TextMessages.Count > sent;
        });
        string message;
        lock (server.TextMessages)
            message = server.TextMessages[^1];
        // Takes the first run of at least four digits in the message as the code, so shorter
        // numbers in the text are passed over.
        var code = Regex.Match(message, @"\d{4,}").Value;
        classic.Player.Screenshot("classic-login-code");
        await classic.Tap(Panels + "Profile/Login/Phone");
        classic.Player.Type(code);
        await classic.Tap(Panels + "Profile/Login/Submit");
        // The menu must be seen to go away first. WaitForGround alone would be met at once by the
        // menu that is still standing.
        await classic.Player.WaitUntil(() => classic.Scene != ClassicMenuScene.Name, 30);
        await classic.WaitForGround();
        var app = classic.Player.App;
        Assert.Equal(1, app.Preferences.GetInt(ClassicKeys.LoginComplete));
        Assert.Equal(ClassicKeys.LoggedInState, app.Preferences.GetInt(ClassicKeys.AuthenticationState));
        // The token and the phone number are looked up among the secrets, the login's flags among
        // the preferences.
        Assert.NotEmpty(app.Secrets.Get("token"));
        Assert.Equal(number, app.Secrets.Get(ClassicKeys.UserPhone));
    }

    /// <summary>Enters the arena, is dealt three of four cards, swaps one for the fourth, and plays the bot to the end.</summary>
    private async Task PayDealSwapAndPlay(ClassicPlayer classic)
    {
        var arena = classic.On(() => DataHolder.Instance.Arenas[^1]);
        // The entry opens only with more coins than it costs, so the cost plus 100 is added, which
        // also leaves enough for the swap. The refresh that follows lets the phone know, since the
        // coins were added on the server only.
        await classic.AddCoins(arena.tblKickwardePlanet_JoinCostCoin + 100);
        await classic.Run(() => DataHolder.Instance.GameData.UpdateResource());
        var before = (await classic.ServerProfile()).tblProfile_Coin;
        await classic.Tap(ClassicPlayer.EntryCard + "/Enter");
        var panel = classic.On(() => CardSelectionPanel.Instance!);
        var deck = panel.deck;
        await classic.Player.WaitUntil(() => deck.Children.Count == 3
            && deck.Children.All(tile => tile.GetComponent<CardItem>()!.btnSelect.Interactable && tile.Children.Count == 3));
        await classic.Player.Run(1);
        Assert.Equal(before - arena.tblKickwardePlanet_JoinCostCoin, (await classic.ServerProfile()).tblProfile_Coin);
        var hand = classic.On(() => DataHolder.Instance.GameData.GetCurrentPlayerCard().ToList());
        Assert.Equal(3, hand.Distinct().Count());
        // Four owned cards less the three dealt leave exactly one to swap in.
        Assert.Single(panel.notSelectedCard);
        classic.Player.Screenshot("classic-dealt");

        // Both cards are noted before the taps, because the swap changes the hand and the leftover
        // list.
        var outgoing = hand[1];
        var incoming = panel.notSelectedCard[0];
        await classic.Tap(deck.Child(1));
        await classic.Tap(panel.reselectContent.Child(0));
        await classic.Player.Run(0.5);
        classic.Player.Screenshot("classic-swap-chosen");
        await classic.Tap(Panels + "Selection/Swap");
        await classic.Player.WaitUntil(() => panel.selectedCardIndex < 0);
        await classic.Player.Run(1);
        // The entry and the swap are each charged once; a second charge for either would break the
        // sum.
        Assert.Equal(before - arena.tblKickwardePlanet_JoinCostCoin - CardSelectionPanel.changeCost,
            (await classic.ServerProfile()).tblProfile_Coin);
        var swapped = classic.On(() => DataHolder.Instance.GameData.GetCurrentPlayerCard().ToList());
        // The swap is an exchange in place: the new card takes the second slot and the old one
        // becomes the leftover.
        Assert.Equal(incoming, swapped[1]);
        Assert.Equal(outgoing, panel.notSelectedCard[0]);
        Assert.False(panel.btnReplace.Interactable);
        classic.Player.Screenshot("classic-swapped");

        // A flag left by another road: the match must count this entry as what it is.
        var free = arena.tblKickwardePlanet_JoinCostCoin == 0 ? 1 : 0;
        // The flag is set to the opposite of the right value. For a free arena the right value is
        // 1, so 0 is stored here, and the later check for 1 passes only if starting the match
        // writes the flag anew.
        classic.Player.App.Preferences.SetInt(GameManager.FreeGameKey, 1 - free);
        await classic.Tap(Panels + "Selection/Play");
        await classic.Player.WaitUntil(() => classic.Scene == GameScene.Name, 30);
        var opponent = classic.On(() => DataHolder.Instance.GameData.GetOpponentInfoData()!);
        Assert.True(opponent.opponentIsBot);
        Assert.NotEmpty(opponent.opponentCards ?? []);
        Assert.Equal(free, classic.Player.App.Preferences.GetInt(GameManager.FreeGameKey));
        // Both pictures must have finished loading by the time the match scene stands.
        Assert.True(classic.On(() => arena.GetBG().IsCompletedSuccessfully && arena.GetGoalDown2().IsCompletedSuccessfully));
        var match = await BotMatch.Entered(server.Address, classic.Player);
        await match.PlayToEnd(new UserPolicy(3));
        classic.Player.Screenshot("classic-match-over");
        // The hand dealt and swapped here is the hand the match was played with.
        var played = match.Log.Plays.Where(play => play.Side == PlayLog.Side.User).Select(play => play.Card.card.id).ToList();
        // Needed because the check below passes on an empty list, so a match without a single card
        // played would prove nothing.
        Assert.NotEmpty(played);
        Assert.All(played, id => Assert.Contains(id, swapped.Select(card => card.id)));
    }
}
