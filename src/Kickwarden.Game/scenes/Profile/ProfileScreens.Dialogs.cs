/*
 * Builds the hidden dialog for a rejected card code and gives its close button and backdrop to a
 * `WrongCodePage`; `Build` puts the dialog in the dialogs layer and returns the page in `Panels`
 * for the menu to set up.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Menus.Panels.Cards.Physical;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Profile;

public static partial class ProfileScreens
{
    /// <summary>The page a code that gave no card opens.</summary>
    private static Node WrongCode(out WrongCodePage page)
    {
        var dialog = UiKit.Dialog(out var exit, out var backdrop,
            UiKit.Picture("mascot/sad").Sized(260, 260),
            UiKit.Heading("کد اشتباه است"),
            UiKit.Text("این کد کارتی نداد: یا درست نیست، یا پیش‌تر ثبت شده، یا این کارت را داری.",
                Theme.Prose with { Wrap = true }).Sized(StepWidth, 170));
        page = new WrongCodePage { exitButton = exit, exitBG = backdrop, SoundID = "PopUp" };
        return dialog.Named("WrongCode").With(page).Hidden();
    }
}
