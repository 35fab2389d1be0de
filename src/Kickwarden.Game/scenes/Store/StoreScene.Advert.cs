/*
 * Builds the game's own advert as a full-screen layer on a canvas with a high sort order. Advert
 * lays out the content and gives HouseAdvert the seconds label, the bar's fill and the close
 * button; no time is counted in this layout.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.Ads;

namespace Kickwarden.Game.Scenes.Store;

public static partial class StoreScene
{
    /// <summary>The house advert: the game tells of itself for five seconds; the cross leaves early, without the reward.</summary>
    private static Node Advert()
    {
        var bar = UiKit.ProgressBar(out var fill, 700, 52);
        var advert = UiKit.Layer("Advert",
                UiKit.Column(Theme.Gap * 1.5f,
                    UiKit.Picture("logo/logo").Sized(700, 350),
                    UiKit.Picture("mascot/cheer").Sized(420, 420),
                    UiKit.Heading("هر روز سکه‌ی رایگان!"),
                    UiKit.Text("با کارت‌های تازه، تیم رؤیایی‌ات را بساز و در شش زمین قهرمان شو.", Theme.Prose with { Wrap = true })
                        .Sized(880, 130),
                    UiKit.Row(Theme.Gap, bar, UiKit.Number("5", out var seconds, 56).Sized(90, 80))).Anchored(0, 40),
                UiKit.RoundButton("icons/close", out var close).Named("Close").Anchored(Theme.Margin + 75, -Theme.Margin - 85, 0, 1),
                UiKit.Text("آگهی", Theme.Caption).Sized(200, 60).Anchored(-Theme.Margin - 100, -Theme.Margin - 40, 1, 1))
            .With(UiKit.Backdrop("splash"));
        // The backdrop was added last and would cover the content, so it is moved to the back. The
        // index relies on it still being the last child, so add no child between these two
        // statements.
        advert.Child(advert.Children.Count - 1).SetAsFirstSibling();
        return advert.With(new Canvas { SortOrder = 900 }).With(new Image { Color = Theme.Night })
            .With(new HouseAdvert { secondsText = seconds, progress = fill, close = close });
    }
}
