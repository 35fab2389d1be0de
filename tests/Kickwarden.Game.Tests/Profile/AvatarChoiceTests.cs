/*
 * Drives the avatar choice in the profile menu by taps, and compares what the screen shows with
 * the player's data and the server's profile. The first test buys a second avatar, wears it,
 * reopens the list and then starts the game again from the same folder to see that the choice was
 * kept. The second goes from the choice to the store and checks that the avatar section is really
 * in front. State on the menu's side is mostly read through menu.On, and each tap is followed by a
 * wait or a short run before the result is checked.
 */
using Kickwarden.Game.Api.AvatarProfile;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Profile;

public sealed class AvatarChoiceTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Choice = "Menu/ProfileDialogs/AvatarChoice";

    [Fact]
    public async Task A_tapped_avatar_is_worn_in_all_three_places_and_still_after_a_restart()
    {
        // Both launches use this folder, so the second one finds the same player again.
        var folder = Directory.CreateTempSubdirectory("kickwarden-avatar-").FullName;
        string worn;
        using (var menu = await MenuPlayer.Open(server, folder: folder))
        {
            await menu.Own(500);
            var bought = await menu.Run(async () =>
            {
                var shop = DataHolder.Instance.GameData.GetNotPurchaseAvatar()[0];
                // The purchase is made on the server first and then entered in the local data,
                // because the choice is checked against both. A null answer stops the test before
                // the local copy can claim an avatar the server did not sell.
                Assert.NotNull(await new AvatarProfileApi(ApiControllerScriptable.Instance).BuyAvatar(shop.tblAvatar_ID));
                DataHolder.Instance.GameData.AvatarPurchased(shop);
                return shop;
            });
            var before = (await menu.ServerProfile()).tblProfile_DefaultAvatar;
            await ProfileStage.OpenProfile(menu);
            await menu.Tap(ProfileStage.At(menu, ProfileStage.ProfilePanel + "/Body/Identity/Face/EditAvatar"));
            await menu.Player.WaitUntil(() => menu.Player.Sees(Choice));
            var panel = menu.On(() => ProfileAvatarTabManager.Instance!);
            // Two cells are expected, the avatar worn from the start and the one just bought, and
            // the veil must be gone before anything is tapped.
            await menu.Player.WaitUntil(() => panel.avatarParent.Children.Count == 2 && !menu.Player.Sees("LoadingVeil"));
            await menu.Player.Run(0.5);
            Assert.False(menu.Menu.footerIsOpen, "the footer steps aside");
            menu.Player.Screenshot("avatar-choice");

            // The bought avatar is found by its id, so the test does not depend on the order of
            // the cells.
            var cell = panel.avatarParent.Children
                .Single(node => node.GetComponent<ProfilePanelAvatar>()!.avatar!.tblAvatar_ID == bought.tblAvatar_ID);
            var other = panel.avatarParent.Children.Single(node => node != cell);
            Assert.Equal((false, true), (Marked(menu, cell), Marked(menu, other)));
            await menu.Tap(cell);
            // The local data changing is the signal that the choice went through; the extra second
            // lets the marks and pictures follow before they are compared.
            await menu.Player.WaitUntil(() => (menu.On(() => DataHolder.Instance.PlayerResources!.tblProfile_DefaultAvatar)) != before);
            await menu.Player.Run(1);
            Assert.Equal((true, false), (Marked(menu, cell), Marked(menu, other)));
            worn = (await menu.ServerProfile()).tblProfile_DefaultAvatar!;
            Assert.NotEqual(before, worn);
            // The edit panel, the profile and the menu header must share one sprite object, not
            // merely similar pictures.
            var picture = panel.avatarEditPanelImage.Sprite;
            Assert.Same(picture, panel.avatarImage.Sprite);
            Assert.Same(picture, menu.Menu.HeaderAvatarImage.Sprite);
            menu.Player.Screenshot("avatar-chosen");

            // Opening again builds the list afresh, without doubles.
            await menu.Tap(ProfileStage.At(menu, Choice + "/Panel/Close"));
            await menu.Player.Run(0.5);
            Assert.True(menu.Menu.footerIsOpen);
            await menu.Tap(ProfileStage.At(menu, ProfileStage.ProfilePanel + "/Body/Identity/Face/EditAvatar"));
            await menu.Player.Run(1);
            // Cells already destroyed are left out of the count, so leftovers of the earlier list
            // do not look like doubles.
            Assert.Equal(2, panel.avatarParent.Children.Count(node => !node.IsDestroyed));
        }

        // The first menu is disposed by now, so the worn avatar can only come from what the server
        // and the folder kept.
        using var again = await MenuPlayer.Open(server, folder: folder);
        Assert.Equal(worn, (await again.ServerProfile()).tblProfile_DefaultAvatar);
        Assert.Equal(worn, again.On(() => DataHolder.Instance.PlayerResources!.tblProfile_DefaultAvatar));
    }

    [Fact]
    public async Task The_shop_button_shows_the_stores_avatars_in_place_of_the_choice()
    {
        using var menu = await MenuPlayer.Open(server);
        await ProfileStage.OpenProfile(menu);
        await menu.Tap(ProfileStage.At(menu, ProfileStage.ProfilePanel + "/Body/Identity/Face/EditAvatar"));
        await menu.Player.WaitUntil(() => menu.Player.Sees(Choice) && !menu.Player.Sees("LoadingVeil"));
        await menu.Player.Run(0.5);

        await menu.Tap(ProfileStage.At(menu, Choice + "/Panel/Shop"));
        await menu.Player.Run(1);

        Assert.False(menu.Player.Sees(Choice));
        var avatars = menu.On(() => Game.Store.StorePanelManager.Instance!.avatarSection.Node);
        Assert.True(avatars.ActiveInHierarchy);
        // The last sibling is drawn in front: with four children the section must have index 3.
        // The press check below then shows that nothing else covers it.
        Assert.Equal(avatars.Parent!.Children.Count - 1, avatars.SiblingIndex);
        Assert.True(menu.Player.TakesPressAt(avatars), "the store's avatars are covered");
        // The footer was put aside for the choice, so leaving by way of the shop has to bring it
        // back.
        Assert.True(menu.Menu.headerIsOpen && menu.Menu.footerIsOpen);
        menu.Player.Screenshot("avatar-choice-shop");
    }

    // The worn avatar's cell is lit and ticked; the others are not.
    private static bool Marked(MenuPlayer menu, Engine.Scenes.Node cell) =>
        menu.On(() => cell.GetComponent<ProfilePanelAvatar>()!.wornMarks is { Length: > 0 } marks && marks.All(mark => mark.ActiveInHierarchy));
}
