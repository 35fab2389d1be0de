/*
 * Paints one avatar for sale and passes a tap on to the store's avatar page, which does the
 * buying. Repaint finishes only when the picture has loaded or failed, and the page waits for that
 * before it makes the next cell.
 */
using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Store.Avatars;

/// <summary>One avatar on sale: its preview and price; a tap offers it for purchase.</summary>
public sealed class StorePanelAvatarCard : Component
{
    private const float ClickPunch = 0.01f;
    private const float ClickPunchSeconds = 0.1f;

    public required Image avatarImage { get; init; }
    public required Label avatarPrice { get; init; }
    public required Button avatarSelect { get; init; }
    public AvatarProfileModel? avatar { get; private set; }

    public async Task Repaint(AvatarProfileModel model)
    {
        avatar = model;
        avatarPrice.Text = model.tblAvatar_AmountFinal == 0
            ? StoreTexts.Free
            : model.tblAvatar_AmountFinal.ToString(CultureInfo.InvariantCulture);
        try
        {
            avatarImage.Sprite = await model.GetLogoPreview();
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
        }

        // Bound after the picture attempt, failed or not, so the avatar can be bought without a
        // preview. Removing first keeps a repeated Repaint from raising one tap twice.
        avatarSelect.OnClick -= PurchaseAvatar;
        avatarSelect.OnClick += PurchaseAvatar;
    }

    public void PurchaseAvatar()
    {
        var picture = avatarImage.Node;
        // A punch still running is completed first, so the scale read next is the resting one and
        // quick taps do not build on each other.
        picture.KillTweens(complete: true);
        picture.PunchScale(picture.LocalScale * ClickPunch, ClickPunchSeconds, vibrato: 10, elasticity: 1);
        if (avatar is not null)
            StoreAvatarTabManager.Instance?.RaiseAvatarPurchase(avatar);
    }
}
