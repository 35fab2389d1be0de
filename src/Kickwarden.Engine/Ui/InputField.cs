/*
 * Holds one line of text and a caret index, and draws both through the label, placeholder and
 * caret nodes. A click takes the keyboard focus; from then on typed text and keys arrive through
 * OnTextInput and OnKey, which change the text through Replace, while the Text setter assigns it
 * directly. Refresh then brings the nodes into line with the text and the focus, and Update blinks
 * and places the caret while the focus lasts. Refresh reads the focus and caret as they stand, so
 * both are set before it is called.
 */
using System.Globalization;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Text;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// A single-line text box: a tap gives it the keyboard, typed text goes in at the caret (Persian too, as the
/// window's text input delivers it), backspace and delete take out whole characters, paste reads the clipboard.
/// </summary>
public sealed class InputField : Component, IPointerClickHandler, ITextInputHandler
{
    /// <summary>Seconds the caret shows, then hides.</summary>
    public const float CaretBlink = 0.53f;

    private string text = "";
    private float blinkClock;

    public required Label TextLabel { get; init; }
    public Label? Placeholder { get; init; }

    /// <summary>A thin bar drawn at the caret while the field has the keyboard.</summary>
    public required Node Caret { get; init; }

    /// <summary>
    /// Checked as text comes in; changing it leaves the text already held as it is.
    /// </summary>
    public InputContent Content { get; set; } = InputContent.Standard;

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Where typing goes, as a character index in logical order.</summary>
    public int CaretIndex { get; private set; }

    public bool IsFocused => Node.App?.Input.Focused == this;

    public event Action<string>? OnValueChanged;

    /// <summary>Raised when the field loses the keyboard or Enter is pressed.</summary>
    public event Action<string>? OnEndEdit;

    public string Text
    {
        get => text;
        set
        {
            var accepted = Accept(value ?? "", int.MaxValue);
            // A value that filters down to the current text raises no event, so a handler may
            // assign the same text back without looping.
            if (accepted == text)
                return;
            text = accepted;
            // Shorter text would leave the caret past the end, where PlaceCaret could not slice:
            // caret 5 with three characters becomes 3.
            CaretIndex = Math.Min(CaretIndex, text.Length);
            Refresh();
            OnValueChanged?.Invoke(text);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        App.Input.Focus(this);
        CaretIndex = text.Length;
        blinkClock = 0;
        Refresh();
    }

    public void OnTextInput(string typed) => Insert(typed);

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when CaretIndex > 0:
                // For an "e" followed by a combining accent, caret 2 goes back to 0 and both chars
                // go together.
                var start = PreviousBoundary(CaretIndex);
                Replace(start, CaretIndex - start, "");
                break;
            case Key.Delete when CaretIndex < text.Length:
                Replace(CaretIndex, NextBoundary(CaretIndex) - CaretIndex, "");
                break;
            case Key.Left:
                CaretIndex = PreviousBoundary(CaretIndex);
                break;
            case Key.Right:
                CaretIndex = NextBoundary(CaretIndex);
                break;
            case Key.Home:
                CaretIndex = 0;
                break;
            case Key.End:
                CaretIndex = text.Length;
                break;
            case Key.Paste:
                Insert(App.Platform.GetClipboard());
                break;
            case Key.Enter:
                // Raises nothing itself; OnEndEdit comes from OnFocusLost.
                App.Input.Focus(null);
                break;
        }

        // Restarts the blink so the caret is in its visible half after a key.
        blinkClock = 0;
        Refresh();
    }

    public void OnFocusLost()
    {
        Refresh();
        OnEndEdit?.Invoke(text);
    }

    protected override void Awake() => Refresh();

    protected override void OnDisable()
    {
        if (IsFocused)
            App.Input.Focus(null);
    }

    protected override void Update()
    {
        if (!IsFocused)
            return;
        blinkClock += App.Clock.UnscaledDeltaTime;
        // One cycle lasts 1.06 seconds: at 0.6 the caret is hidden, at 1.2 the remainder is 0.14
        // and it shows.
        Caret.SetActive(blinkClock % (CaretBlink * 2) < CaretBlink);
        PlaceCaret();
    }

    private void Insert(string typed)
    {
        // Zero or negative once the text fills or exceeds the limit, and Accept then keeps
        // nothing.
        var room = CharacterLimit > 0 ? CharacterLimit - text.Length : int.MaxValue;
        // Tabs become spaces before filtering, which would otherwise drop them as control
        // characters.
        var accepted = Accept(typed.ReplaceLineEndings("").Replace("\t", " "), room);
        if (accepted.Length > 0)
            Replace(CaretIndex, 0, accepted);
    }

    /// <summary>
    /// The range must lie within the text. The caret ends after the insertion, or at the start of a
    /// pure deletion, and listeners are told only once text and caret agree.
    /// </summary>
    private void Replace(int start, int length, string inserted)
    {
        text = text.Remove(start, length).Insert(start, inserted);
        CaretIndex = start + inserted.Length;
        Refresh();
        OnValueChanged?.Invoke(text);
    }

    /// <summary>Keeps what the content type allows, up to the room left, never splitting a character.</summary>
    private string Accept(string typed, int room)
    {
        var kept = new System.Text.StringBuilder();
        var elements = StringInfo.GetTextElementEnumerator(typed);
        while (elements.MoveNext())
        {
            var element = (string)elements.Current;
            // Length counts UTF-16 units, so an emoji of two needs room for two. One that does not
            // fit ends the loop, while a disallowed element is only skipped: digits from "1a23"
            // with room 3 give "123".
            if (kept.Length + element.Length > room)
                break;
            if (Allowed(element, kept.Length + (typed == text ? 0 : CaretIndex)))
                kept.Append(element);
        }

        return kept.ToString();
    }

    private bool Allowed(string element, int position) => Content switch
    {
        InputContent.Digits => element.All(char.IsDigit),
        InputContent.Phone => element.All(char.IsDigit) || (element == "+" && position == 0),
        _ => !element.Any(char.IsControl),
    };

    private int PreviousBoundary(int index)
    {
        var boundaries = StringInfo.ParseCombiningCharacters(text);
        return boundaries.LastOrDefault(boundary => boundary < index);
    }

    private int NextBoundary(int index)
    {
        var boundaries = StringInfo.ParseCombiningCharacters(text);
        // The boundaries are only the starts of characters, so past the last start the answer is
        // the text's end.
        return boundaries.Where(boundary => boundary > index).DefaultIfEmpty(text.Length).First();
    }

    private void Refresh()
    {
        TextLabel.Text = text;
        Placeholder?.Node.SetActive(text.Length == 0 && !IsFocused);
        if (!IsFocused)
            Caret.SetActive(false);
        else
            PlaceCaret();
    }

    /// <summary>Puts the caret, a child of the text's node, after the characters before it, reading the text's way.</summary>
    private void PlaceCaret()
    {
        if (Node.App is null || !App.Fonts.Has(TextLabel.Style.Weight))
            return;
        // Measured on one line at full size, so that widths add up along a single row.
        var style = TextLabel.Style with { Wrap = false, MinSize = null };
        var full = text.Length == 0 ? 0 : App.Fonts.Layout(text, style).Size.Width;
        var before = CaretIndex == 0 ? 0 : App.Fonts.Layout(text[..CaretIndex], style).Size.Width;
        var rightToLeft = style.Direction switch
        {
            TextDirection.RightToLeft => true,
            TextDirection.LeftToRight => false,
            _ => text.Length == 0 || ReadsRightToLeft(text),
        };
        // Start means the side reading begins from; empty text without a set direction counts as
        // right to left, putting the caret at the right edge.
        var side = style.Align == TextAlign.Start ? (rightToLeft ? TextAlign.Right : TextAlign.Left) : style.Align;
        var half = TextLabel.Node.Width / 2;
        // Offsets run from the label's centre. With width 200, full 80 and before 30, left-aligned
        // text gives -70 reading left to right and -50 reading right to left; centred text gives
        // -10 and 10.
        var x = side switch
        {
            TextAlign.Left => -half + (rightToLeft ? full - before : before),
            TextAlign.Right => half - (rightToLeft ? before : full - before),
            _ => rightToLeft ? full / 2 - before : -full / 2 + before,
        };
        Caret.AnchoredPosition = new System.Numerics.Vector2(x, 0);
    }

    /// <summary>Whether the first letter with a direction is Persian, Arabic or Hebrew.</summary>
    private static bool ReadsRightToLeft(string value)
    {
        foreach (var character in value)
        {
            // Tested before IsLetter, which is true of these letters too. Persian digits fall in
            // the range and count as right to left; Latin digits and spaces decide nothing.
            if (character is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFC')
                return true;
            if (char.IsLetter(character))
                return false;
        }

        return false;
    }
}
