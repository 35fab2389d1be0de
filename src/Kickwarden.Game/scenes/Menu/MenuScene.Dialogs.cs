/*
 * Builds the menu's popups and gathers their controls in one DialogParts for the behaviour that
 * drives the menu. Dialogs is the way in: it calls the builders, wires the simple closings and
 * stacks the popups in one layer, where they stay hidden until activated. The shortage, card and
 * notice popups carry a panel component that receives their exit and backdrop buttons. The others
 * are closed by handlers wired here or by whoever takes their buttons from the record.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>The menu's dialogs, above its panels: each hidden until something shows it.</summary>
    private static Node Dialogs(out DialogParts parts)
    {
        // Arguments are evaluated from left to right, so the dialog is built, and its two buttons
        // assigned, before Closing receives them. Nothing here hides this dialog: the button
        // leaves as LevelUpClose, and its taker must add the closing.
        var levelUp = Closing(UiKit.Dialog(out var levelUpExit, out _,
                UiKit.Picture("mascot/cheer").Sized(300, 300),
                UiKit.Heading("سطح جدید!"),
                UiKit.Picture("icons/level").Sized(220, 220)
                    .With(UiKit.Number("2", out var newLevel, 96).Named("Value").Stretch(0, 0, 0, 16)),
                UiKit.MainButton("عالیه!", out var levelUpOk)),
            levelUpExit, levelUpOk).Named("LevelUp").Hidden();
        // Wired like the level-up dialog: the cross passes its click to the button, which leaves
        // as UnlockClose.
        var unlock = Closing(UiKit.Dialog(out var unlockExit, out _,
                UiKit.Picture("mascot/point").Sized(300, 300),
                UiKit.Heading("زمین آسفالت باز شد!"),
                UiKit.Text("حالا می‌توانی در آسفالت، سخت‌ترین زمین بازی، مسابقه بدهی.", Theme.Prose),
                UiKit.MainButton("بزن بریم", out var unlockOk)),
            unlockExit, unlockOk).Named("ArenaUnlocked").Hidden();
        // The level in this sentence is fixed text, so it does not follow a change to the level at
        // which the arena opens.
        var lockPopUp = Dialog("LevelNeeded", "هنوز زود است", "این زمین از سطح 3 باز می‌شود. با بردن مسابقه‌ها سطحت بالا می‌رود.",
            "mascot/think", MenuTexts.Okay, out var lockOk);
        lockPopUp.Add(new Menus.OverhauledUI.PrefabModels.NewZaminLevelNeedPopUp());
        // Dialog has already made the cross hide the popup; this makes the button do the same.
        HideOn(lockPopUp, lockOk);
        // The cross only hides this popup. The claim button has no handler yet and goes out in the
        // record, so closing by the cross runs nothing that is attached to the claim.
        var freeCoins = Dialog("FreeCoins", "سکه‌ی رایگان!", "هدیه‌ی امروزت آماده است.", "icons/coin", "بگیر", out var claim);
        var settings = Settings(out var soundButton, out var soundOn, out var soundOff, out var settingsExit, out var settingsBackdrop);
        var shortage = NotEnoughCoins(out var notEnough);
        var askForCards = AskForCards(out var ask);
        var notice = Notice(out var noticePanel);
        // The record takes its values by position, and neighbours often share a type. Swapping
        // soundOn and soundOff, for example, would still compile and would show the wrong icon.
        parts = new DialogParts(levelUp, newLevel, levelUpOk, unlock, unlockOk, lockPopUp, freeCoins, claim, settings,
            soundButton, soundOn, soundOff, settingsExit, settingsBackdrop, notEnough, ask, noticePanel);
        // Later children are drawn over earlier ones, so the notice covers any other open dialog,
        // and the level-up covers the arena news when both are up. Order 100 stays under the
        // search screen's 800.
        return UiKit.Layer("Dialogs", shortage, askForCards, lockPopUp, freeCoins, settings, unlock, levelUp, notice)
            .With(new Canvas { SortOrder = 100 });
    }

    /// <summary>A dialog of a picture, a heading, a line and one button.</summary>
    private static Node Dialog(string name, string heading, string prose, string picture, string action, out Button button)
    {
        // The backdrop button is discarded, so no handler is attached to it here. The action
        // button goes back to the caller unwired, since its effect differs from dialog to dialog.
        var dialog = UiKit.Dialog(out var exit, out _,
            UiKit.Picture(picture).Sized(260, 260),
            UiKit.Heading(heading),
            UiKit.Text(prose, Theme.Prose),
            UiKit.MainButton(action, out button));
        HideOn(dialog, exit);
        return dialog.Named(name).Hidden();
    }

    /// <summary>The dialog's corner cross does what its button does.</summary>
    private static Node Closing(Node dialog, Button exit, Button action)
    {
        // The cross calls the button's Click when pressed, so handlers added to the button later
        // run for both. The cross therefore closes the dialog only if one of those handlers does.
        exit.OnClick += action.Click;
        return dialog;
    }

    /// <summary>
    /// Handlers add up, so one dialog can be given several closing buttons by calling this once for
    /// each.
    /// </summary>
    private static void HideOn(Node dialog, Button button) => button.OnClick += () => dialog.SetActive(false);

    /// <summary>
    /// The closing buttons are not wired here: SettingsOf passes them to the SettingsView along
    /// with the sound button and its two icons.
    /// </summary>
    private static Node Settings(out Button sound, out Node on, out Node off, out Button exit, out Button backdrop)
    {
        var soundNode = UiKit.RoundButton("icons/sound-on", out sound, main: true).Named("Sound");
        // The path must match the node names that RoundButton makes. If it finds nothing, the next
        // line fails on a null reference while the menu is being built.
        on = soundNode.Find("Face/SoundOn")!;
        off = UiKit.Picture("icons/sound-off").Named("SoundOff").Sized(on.Size).Hidden();
        // Both icons sit under one parent at one size, so the sound state is shown by swapping
        // which of them is active. The dialog starts with the "on" icon showing.
        on.Parent!.Add(off);
        return UiKit.Dialog(out exit, out backdrop,
                UiKit.Heading("تنظیمات"),
                UiKit.Row(Theme.Gap, UiKit.Text("صدا و موسیقی", Theme.Title with { Size = 48 }).Sized(420, 90), soundNode))
            .Named("Settings").Hidden();
    }

    private static Node NotEnoughCoins(out NotEnoughMoneyManager panel)
    {
        // The row is kept in a variable because the panel takes it as its ButtonParent as well as
        // the button inside it.
        var buttons = UiKit.Row(Theme.Gap, UiKit.MainButton(MenuTexts.Store, out var shop, "icons/coin")).Named("Buttons");
        var dialog = UiKit.Dialog(out var exit, out var backdrop,
            UiKit.Picture("mascot/sad").Sized(260, 260),
            UiKit.Heading("سکه کافی نیست"),
            UiKit.Row(Theme.Gap / 2, UiKit.Text("کمبود:", Theme.Title with { Size = 48 }).Sized(200, 80),
                UiKit.Picture("icons/coin").Sized(80, 80), UiKit.Number("0", out var amount, 60).Sized(220, 80)).Named("Shortfall"),
            Recommendation(out var holder),
            buttons);
        // Made after the dialog because it needs the controls that building the dialog hands out.
        // The same instance is attached to the dialog and returned, so the record's panel is the
        // one in the scene.
        panel = new NotEnoughMoneyManager
        {
            exitButton = exit,
            exitBG = backdrop,
            goToShop = shop,
            ButtonParent = buttons,
            coinNumText = amount,
            RecPackageHolder = holder,
            SoundID = "PopUp",
        };
        return dialog.Named("NotEnoughCoins").With(panel).Hidden();
    }

    /// <summary>
    /// The place of the package that covers a card's shortfall, hidden while there is none: its box as large as the
    /// store shows it, a gap above for the discount badge that hangs over the box's corner.
    /// </summary>
    private static Node Recommendation(out Node holder)
    {
        // The side comes from the panel's own constant, so the place and the box keep one size.
        // The hidden node is the column around this holder, so activating the holder alone shows
        // nothing.
        holder = new Node("Holder").Sized(NotEnoughMoneyManager.RecommendedSide, NotEnoughMoneyManager.RecommendedSide);
        return UiKit.Column(Theme.Gap, UiKit.Text("بسته‌ی پیشنهادی", Theme.Caption).Named("Caption").Sized(500, 56), holder)
            .Named("Recommendation").Hidden();
    }

    private static Node AskForCards(out AskForPurchasePanelManager panel)
    {
        // Offers two ways to get cards, the store button and a typed code. The field and its
        // button both go to the panel, which has to read the one when the other is pressed.
        var dialog = UiKit.Dialog(out var exit, out var backdrop,
            UiKit.Picture("mascot/point").Sized(220, 220),
            UiKit.Heading("کارت کافی نداری"),
            UiKit.Row(Theme.Gap / 2, UiKit.Text("کارت‌های لازم دیگر:", Theme.Title with { Size = 48 }).Sized(460, 80),
                UiKit.Number("1", out var missing, 60)),
            UiKit.MainButton("خرید کارت", out var shop, "icons/cards"),
            UiKit.Text("کارت فیزیکی داری؟ کدش را بزن.", Theme.Prose).Sized(760, 70),
            UiKit.Field("کد کارت", out var code, Engine.Ui.InputContent.Standard).Named("CodeField"),
            UiKit.SecondButton("ثبت کد", out var redeem, "icons/check").Named("Redeem"));
        panel = new AskForPurchasePanelManager
        {
            exitBtn = exit,
            exitBG = backdrop,
            goToShopButton = shop,
            physCardCodeButton = redeem,
            physCardCodePressed = code,
            requiredCardsText = missing,
            SoundID = "PopUp",
        };
        return dialog.Named("AskForCards").With(panel).Hidden();
    }

    /// <summary>The menu's general notice: the mascot, a line, and the buttons each showing gives it.</summary>
    private static Node Notice(out CustomPopUp popup)
    {
        // The dialog's inner width, its padding taken off both sides; the text and the button row
        // share it.
        var width = Theme.DialogWidth - 2 * Theme.DialogPadding;
        var text = UiKit.Text("", Theme.Prose with { Wrap = true }, out var label).Sized(width, 200);
        // The panel's column takes the row at its full width, not at its buttons' width, so they stand centred.
        var buttons = new Node("Buttons").Sized(width, Theme.MainButtonSize.Y + 20)
            .With(new RowLayout { Spacing = Theme.Gap, ReverseOrder = true, ChildAlignment = ChildAlignment.MiddleCenter })
            .With(new LayoutElement { PreferredWidth = width, PreferredHeight = Theme.MainButtonSize.Y + 20 });
        var dialog = UiKit.Dialog(out var exit, out var backdrop, UiKit.Picture("mascot/think").Sized(260, 260), text, buttons);
        // These two buttons go to the shared holder and not into this dialog's tree, with empty
        // captions. Building the menu again replaces them for whatever else reads the holder.
        UIPrefabHolder.Instance.CustomGreenBtn = UiKit.MainButton("", out _);
        UIPrefabHolder.Instance.CustomBlueBtn = UiKit.SecondButton("", out _);
        popup = new CustomPopUp { popupText = label, buttonsParent = buttons, exitBG = backdrop, exitBtn = exit, SoundID = "PopUp" };
        return dialog.Named("Notice").With(popup).Hidden();
    }
}
