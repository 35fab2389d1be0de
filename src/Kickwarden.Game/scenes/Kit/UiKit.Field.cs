using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Text;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A light box to type into, with its hint shown while empty and a caret while it has the keyboard. Text
    /// starts at the right for Persian and at the left for digits and Latin letters.
    /// </summary>
    public static Node Field(string placeholder, out InputField field, InputContent content = InputContent.Standard)
    {
        var size = Theme.FieldSize;
        var caret = new Node("Caret").Sized(Theme.CaretSize).With(new Image { Color = Theme.FieldText, RaycastTarget = false });
        var typed = new Label { Style = Theme.FieldStyle, Color = Theme.FieldText };
        var hint = new Label
        {
            Text = placeholder,
            Style = Theme.FieldStyle with { Overflow = TextOverflow.Ellipsis },
            Color = Theme.Placeholder,
        };
        var inner = Theme.Margin;
        var bottom = Theme.FieldLip;
        field = new InputField { TextLabel = typed, Placeholder = hint, Caret = caret, Content = content };
        return new Node("Field").Sized(size).With(Sliced("kit/input")).With(field).With(
            new Node("Text").Stretch(inner, 0, inner, bottom).With(typed).With(caret),
            new Node("Placeholder").Stretch(inner, 0, inner, bottom).With(hint));
    }

    /// <summary>A red ribbon across a heading's place, with outlined words on its band.</summary>
    public static Node Ribbon(string text) => Ribbon(text, out _);

    public static Node Ribbon(string text, out Label label)
    {
        var size = Theme.RibbonSize;
        var words = Text(text, Theme.Title, out label).Named("Title")
            .Stretch(Theme.RibbonEnds, Theme.RibbonTop, Theme.RibbonEnds, Theme.RibbonTails);
        return new Node("Ribbon").Sized(size).With(Sliced("kit/ribbon")).With(words);
    }
}
