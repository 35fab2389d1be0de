using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>What the older header and profile show alike: the stored profile's name and server avatar.</summary>
internal static class ProfileViews
{
    public static async Task ShowNameAndAvatar(Component view, Label name, Image avatar)
    {
        if (DataHolder.Instance.PlayerResources is not { } profile)
            return;
        name.Text = profile.tblProfile_ProfileName ?? "";
        try
        {
            avatar.Sprite = await profile.GetAvatarImages();
        }
        catch (ImageLoadException error)
        {
            view.App.Log.Warning("The profile's avatar cannot be shown: " + error.Message);
        }
    }
}
