using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Game.Scenes.Services;

public static partial class MenuServices
{
    private const int UpdateOrder = 400;

    /// <summary>
    /// The update panel, over everything in the menu: the notes as a list, the update button, and "later" unless the
    /// release is forced. Its veil takes every press, so a forced update leaves no way but the store.
    /// </summary>
    private static Node UpdatePanel(out ForceUpdateManager manager)
    {
        // Room for a few lines of notes; a release says more in the store.
        var notes = new Node("Notes").Sized(760, 240)
            .With(new ColumnLayout { Spacing = 8, ChildAlignment = ChildAlignment.UpperRight });
        var line = UiKit.Text("", Theme.Prose with { Wrap = true }).Named("Line").Sized(760, 70);
        var description = UiKit.Text("", Theme.Caption, out var whole).Named("Description").Hidden();
        var dialog = UiKit.Dialog(out var exit, out _,
            UiKit.Picture("mascot/cheer").Sized(260, 260),
            UiKit.Heading("نسخه‌ی تازه آمد!"),
            description,
            notes,
            UiKit.MainButton("به‌روزرسانی", out var update, "icons/play"),
            UiKit.SecondButton("بعداً", out var later).Named("Later"));
        exit.Node.SetActive(false);
        var panel = dialog.Named("UpdatePanel").With(new Canvas { SortOrder = UpdateOrder }).Hidden();
        notes.Add(line);
        manager = new ForceUpdateManager
        {
            ListContent = notes,
            UpdateDescription = whole,
            addText = line,
            Btn_later = later.Node,
            UpdatePanel = panel,
        };
        var check = manager;
        update.OnClick += check.HitUpdateButton;
        later.OnClick += () => panel.SetActive(false);
        return panel;
    }
}
