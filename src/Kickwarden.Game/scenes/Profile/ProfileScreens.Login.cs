/*
 * Builds the phone login as one dialog with three steps lying over each other in the same box, of
 * which only the number step starts visible. Every control comes out of a `UiKit` call as an `out`
 * value and goes into one `PhoneNumberPopUp`, which holds the three step nodes as `Phase1` to
 * `Phase3`. No handlers are attached here. `Build` adds the hidden dialog to the dialogs layer and
 * returns the pop-up in `Panels`.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Profile;

public static partial class ProfileScreens
{
    /// <summary>
    /// The dialog's width less its padding on both sides. The wrong-code dialog sizes its text with
    /// it too.
    /// </summary>
    private static readonly float StepWidth = Theme.DialogWidth - 2 * Theme.DialogPadding;

    /// <summary>The phone login: the number step, the code step with its countdown, and the logged-in view.</summary>
    private static Node PhoneLogin(out PhoneNumberPopUp panel)
    {
        var number = UiKit.Column(Theme.Gap,
                UiKit.Picture("mascot/wave").Sized(150, 150),
                UiKit.Text(LoginTexts.EnterPhonePrompt, Theme.Prose with { Wrap = true }, out var prompt).Named("Prompt")
                    .Sized(StepWidth, 100),
                UiKit.Field("09xxxxxxxxx", out var phoneField, InputContent.Phone).Named("PhoneField").Sized(StepWidth, 130),
                UiKit.MainButton("ارسال کد", out var send, "icons/phone").Named("Send"))
            .Named("Phase1");
        // Matches the placeholder: 09 and nine more digits make 11.
        phoneField.CharacterLimit = 11;

        // The clock's mark sits inside the countdown, so the two hide together when the retry shows.
        var timer = UiKit.Number("02:00", out var timerLabel, 56).Named("Countdown").Sized(220, 90)
            .With(UiKit.Picture("icons/timer").Named("Mark").Sized(76, 76).Anchored(60, 0, anchorX: 1));
        var retry = UiKit.SecondButton("ارسال دوباره", out var retryButton).Named("Retry").Hidden();
        // `Clock` is a slot of fixed size that holds both the countdown and the retry button, so
        // swapping one for the other does not shift the buttons below.
        var code = UiKit.Column(Theme.Gap,
                UiKit.Text("", Theme.Prose with { Wrap = true }, out var sentTo).Named("SentTo").Sized(StepWidth, 120),
                UiKit.Field("کد تأیید", out var codeField, InputContent.Digits).Named("CodeField").Sized(StepWidth, 130),
                new Node("Clock").Sized(StepWidth, Theme.ButtonSize.Y).With(timer, retry),
                UiKit.Row(Theme.Gap,
                    UiKit.MainButton("تأیید", out var confirm, "icons/check").Named("Confirm").Sized(420, 156),
                    UiKit.SecondButton("تغییر شماره", out var back).Named("Back").Sized(300, 140)))
            .Named("Phase2").Hidden();
        codeField.CharacterLimit = 8;

        var done = UiKit.Column(Theme.Gap,
                UiKit.Picture("mascot/cheer").Sized(200, 200),
                UiKit.Text("ورودت ثبت شد!", Theme.Title).Sized(StepWidth, 90),
                UiKit.Field("", out var shownNumber, InputContent.Phone).Named("Number").Sized(StepWidth, 130))
            .Named("Phase3").Hidden();

        // The box takes its height from the code step, so `code` must be built first, and a number
        // or done step that outgrows it would spill out of the box.
        var steps = new Node("Steps").Sized(StepWidth, code.Height).With(number.Anchored(0, 0, anchorY: 1),
            code.Anchored(0, 0, anchorY: 1), done.Anchored(0, 0, anchorY: 1));
        // With the pivot at the top as well as the anchor, steps of different heights start at the
        // same upper edge.
        number.Pivot = code.Pivot = done.Pivot = new System.Numerics.Vector2(0.5f, 1);
        var dialog = UiKit.Dialog(out var exit, out var backdrop,
            UiKit.Heading("ورود با موبایل"), steps);
        // Relies on `UiKit.Dialog` naming its inner node `Panel`. The `!` only quiets the
        // compiler: after a rename there, null would reach `popUpParent`.
        var popUp = dialog.Find("Panel")!;
        panel = new PhoneNumberPopUp
        {
            popUpParent = popUp,
            exitButton = exit,
            bgButton = backdrop,
            Phase1 = number,
            acceptButton1 = send,
            phoneNumber1 = phoneField,
            promptText = prompt,
            Phase2 = code,
            topTextField2 = sentTo,
            timerTextField2 = timerLabel,
            codeNumber2 = codeField,
            acceptButton2 = confirm,
            retryButton2 = retryButton,
            backButton2 = back,
            Phase3 = done,
            phoneNumber3 = shownNumber,
            SoundID = "PopUp",
        };
        return dialog.Named("PhoneLogin").With(panel).Hidden();
    }
}
