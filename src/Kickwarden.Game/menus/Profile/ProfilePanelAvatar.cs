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

    /// <summary>Shown while the cell holds the avatar the player wears.</summary>
    public Node[] wornMarks { get; init; } = [];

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

    /// <summary>Marks the cell when its avatar is the one the profile wears.</summary>
    public void MarkWorn(string? wornAddress)
    {
        var worn = avatar is not null && IsWorn(avatar, wornAddress);
        foreach (var mark in wornMarks)
            mark.SetActive(worn);
    }

    /// <summary>The profile names its avatar by the full picture's address.</summary>
    public static bool IsWorn(AvatarProfileModel avatar, string? wornAddress) =>
        !string.IsNullOrEmpty(wornAddress) && string.Equals(avatar.tblAvatar_URLOriginal, wornAddress, StringComparison.Ordinal);

    public void AvatarSelected()
    {
        if (avatar is null)
            return;
        Node.KillTweens(complete: true);
        Node.PunchScale(Node.LocalScale * TapPunch, TapPunchSeconds, vibrato: 10, elasticity: 1);
        ProfileAvatarTabManager.Instance?.Select(avatar);
    }
}
