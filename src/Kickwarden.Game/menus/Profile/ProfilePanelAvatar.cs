using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.AvatarProfile.Model;

namespace Kickwarden.Game.Menus.Profile;

/// <summary>One owned avatar in the avatar choice; a tap makes it the player's.</summary>
public sealed class ProfilePanelAvatar : Component
{
    private const float TapPunch = 0.02f;
    private const float TapPunchSeconds = 0.1f;

    public required Image avatarImage { get; init; }
    public required Button avatarSelectButton { get; init; }

    public AvatarProfileModel? avatar { get; private set; }

    /// <summary>Shows the avatar's preview and wires the tap; a picture that will not load leaves the cell empty.</summary>
    public async Task Repaint(AvatarProfileModel _avatar)
    {
        avatar = _avatar;
        avatarSelectButton.OnClick -= AvatarSelected;
        avatarSelectButton.OnClick += AvatarSelected;
        try
        {
            avatarImage.Sprite = await _avatar.GetLogoPreview();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning($"Avatar {_avatar.tblAvatar_ID} shows no picture: {error.Message}");
        }
    }

    public void AvatarSelected()
    {
        if (avatar is null)
            return;
        Node.KillTweens(complete: true);
        Node.PunchScale(Node.LocalScale * TapPunch, TapPunchSeconds, vibrato: 10, elasticity: 1);
        ProfileAvatarTabManager.Instance?.Select(avatar);
    }
}
