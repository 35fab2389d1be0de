using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>One avatar of the older chooser: picked, it is kept on this phone and shown on the profile's button.</summary>
public sealed class AvatarChangerButton : Component
{
    private const float PunchSize = 0.1f;
    private const float PunchSeconds = 0.1f;

    public required Button btn { get; init; }

    /// <summary>The name of the button's picture among the packaged avatars.</summary>
    public required string AvatarName { get; init; }

    public required LocalAvatars avatars { get; init; }

    protected override void Start() => btn.OnClick += SetTempProfile;

    public void SetTempProfile()
    {
        App.Preferences.SetString(ClassicKeys.Avatar, AvatarName);
        var buttons = ProfileButtonManager.instance;
        var picture = avatars.Chosen(AvatarName);
        if (buttons is not null && picture is not null)
            buttons.Avatar.Sprite = picture;
        DataHolder.Instance.GameData.SetAvatar(picture);
        MainCanvas.Instance?.header.UpdateProfileData();
        ProfileDataFeeder.instance?.Init();
        buttons?.Avatar.Node.PunchScale(new Vector3(PunchSize), PunchSeconds, 10, 1);
    }
}
