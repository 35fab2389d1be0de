/*
 * Builds the dialog for choosing an avatar and the cell for one owned avatar. AvatarChoice sets up
 * an empty grid in a scrolling list and gives its manager the grid, the buttons and two pictures:
 * the large one in the dialog and the profile's own, passed in by the caller. AvatarCell hands its
 * picture, button and hidden worn marks to a ProfilePanelAvatar. AvatarCellSide sizes both the
 * grid and the cell, so they stay matched.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Profile;

public static partial class ProfileScreens
{
    private const float AvatarCellSide = 200;
    private const float WornTickSide = 72;
    /// <summary>
    /// Reach of the glow beyond each edge of the frame: a cell of 200 gets a glow 280 across.
    /// </summary>
    private const float WornGlow = 40;

    /// <summary>The avatar choice: the worn avatar large, the owned ones in a scrolling grid, and the way to the shop.</summary>
    private static Node AvatarChoice(Image profileAvatar, out ProfileAvatarTabManager panel)
    {
        var worn = UiKit.AvatarFrame(out var wornImage, 240).Named("Worn");
        // Fills from the upper right, three to a row: seven avatars make rows of three, three and
        // one.
        var content = new Node("Content")
            .With(new GridLayout
            {
                CellSize = new Vector2(AvatarCellSide, AvatarCellSide),
                Spacing = new Vector2(Theme.Gap, Theme.Gap),
                StartCorner = GridCorner.UpperRight,
                Constraint = GridConstraint.FixedColumnCount,
                ConstraintCount = 3,
                ChildAlignment = ChildAlignment.UpperCenter,
            })
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Spans the list's width and hangs from its top edge; with the pivot there too, the height
        // from the fitter grows downwards and the first row stays in place.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        // Room for two rows of 200 and two gaps, so a third row begins exactly at the lower edge
        // and is reached by scrolling.
        var list = new Node("List").Sized(StepWidth, AvatarCellSide * 2 + Theme.Gap * 2)
            .With(new Image { Color = SKColors.Black.WithAlpha(50) })
            .With(new Mask { CornerRadius = Theme.LargeRadius })
            .With(new ScrollView { Content = content, Horizontal = false, Vertical = true })
            .With(content);
        var dialog = UiKit.Dialog(out var exit, out var backdrop,
            UiKit.Heading("چهره‌ی تو"),
            worn,
            UiKit.Text("یکی از چهره‌هایت را انتخاب کن.", Theme.Caption).Sized(StepWidth, 56),
            list,
            UiKit.SecondButton("چهره‌های تازه", out var shop, "icons/plus").Named("Shop"));
        panel = new ProfileAvatarTabManager
        {
            avatarParent = content,
            avatarImage = profileAvatar,
            avatarEditPanelImage = wornImage,
            bgButton = backdrop,
            closeButton = exit,
            goToAvatarShopButton = shop,
            SoundID = "PopUp",
        };
        return dialog.Named("AvatarChoice").With(panel).Hidden();
    }

    /// <summary>The template of an owned avatar in the choice; the worn one glows gold and carries a green tick.</summary>
    private static Node AvatarCell()
    {
        var frame = UiKit.AvatarFrame(out var picture, AvatarCellSide);
        var button = new Button();
        // The glow lies under the frame, the tick over its corner.
        var glow = new Node("WornGlow").Stretch(-WornGlow, -WornGlow, -WornGlow, -WornGlow)
            .With(new Image { Sprite = UiKit.Art("effects/glow-gold"), RaycastTarget = false }).Hidden();
        var tick = new Node("WornTick").Sized(WornTickSide, WornTickSide).Anchored(-4, 4, anchorX: 1, anchorY: 0)
            .With(new Image { Sprite = UiKit.Art("effects/ring"), Color = Theme.Turf, RaycastTarget = false })
            .With(UiKit.Picture("icons/check").Sized(WornTickSide * 0.7f, WornTickSide * 0.7f)).Hidden();
        // With changes the frame in place, so its result can be dropped. It appends both marks
        // after the frame's own children, which suits the tick but not the glow, hence the move to
        // first place.
        frame.With(button).With(glow, tick);
        glow.SetAsFirstSibling();
        return frame.Named("AvatarCell")
            .With(new ProfilePanelAvatar { avatarImage = picture, avatarSelectButton = button, wornMarks = [glow, tick] });
    }
}
