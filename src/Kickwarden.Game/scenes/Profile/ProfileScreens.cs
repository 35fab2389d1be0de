using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Panels.Cards;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Profile;

/// <summary>The profile panel, the card collection, and the dialogs they open: avatars, phone login, wrong code, preview.</summary>
public sealed record ProfileScreenSet(
    ProfilePanelManager Profile, Slider XpBar, CardPanelManager Collection, Node Dialogs, IReadOnlyList<Panel> Panels);

/// <summary>
/// What the profile and collection are made of. The menu places the two panels between its bars and sets up the
/// <see cref="ProfileScreenSet.Panels"/> with its own.
/// </summary>
public static partial class ProfileScreens
{
    private const int DialogOrder = 110;
    private const int PreviewOrder = 130;

    /// <param name="headerHeight">The room the menu's header takes; the collection starts below it.</param>
    /// <param name="footerHeight">The room the menu's footer takes; both panels end above it.</param>
    public static ProfileScreenSet Build(float headerHeight, float footerHeight)
    {
        UIPrefabHolder.Instance.ProfilePanelAvatar = AvatarCell();
        UIPrefabHolder.Instance.CardPanelPhysicalCardPrefab = CollectionCell();
        UIPrefabHolder.Instance.CardPanelDigitalCardPrefab = DigitalCell();

        var avatarFrame = UiKit.AvatarFrame(out var profileAvatar, ProfileAvatarSide).Named("Avatar");
        var avatars = AvatarChoice(profileAvatar, out var avatarPanel);
        ProfilePanel(avatarFrame, avatarPanel, out var profilePanel, out var xpBar).Stretch(0, 0, 0, footerHeight);
        Collection(out var collectionPanel).Stretch(0, headerHeight, 0, footerHeight);
        var login = PhoneLogin(out var loginPanel);
        var wrongCode = WrongCode(out var wrongCodePanel);
        var preview = UiKit.CardPreview(out var previewPanel, PreviewOrder);
        var dialogs = UiKit.Layer("ProfileDialogs", avatars, login, wrongCode)
            .With(new Canvas { SortOrder = DialogOrder });
        dialogs.Add(preview);
        return new ProfileScreenSet(profilePanel, xpBar, collectionPanel, dialogs, [loginPanel, wrongCodePanel, previewPanel]);
    }
}
