using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Text;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Foundation.QuickNotificationSystem;

/// <summary>A toast that slides down, stays for its reading time, slides back up and is gone.</summary>
public sealed class ToastObject : Component
{
    public const float HiddenY = 80;
    public const float ShownY = -10;
    public const float SlideSeconds = 0.5f;

    public required Image background { get; init; }
    public required Label text { get; init; }
    public Sequence? moveSequence { get; private set; }

    /// <summary>Seconds the toast stays down.</summary>
    public float readingTime { get; private set; } = 2;

    public ToastObject SetBackgroundColor(SKColor color)
    {
        background.Color = color;
        return this;
    }

    /// <summary>Sets the text and widens the toast to fit it, keeping its height.</summary>
    public ToastObject SetText(string text)
    {
        this.text.Text = text;
        Node.SizeDelta += new Vector2(this.text.PreferredSize.X - Node.Width, 0);
        return this;
    }

    public ToastObject SetTextColor(SKColor color)
    {
        text.Color = color;
        return this;
    }

    public ToastObject SetTextFont(FontWeight font)
    {
        text.Style = text.Style with { Weight = font };
        return this;
    }

    public ToastObject SetTextFontSize(float size)
    {
        text.Style = text.Style with { Size = size };
        return this;
    }

    /// <summary>A move to play instead of the default slide.</summary>
    public ToastObject SetSequence(Sequence sequence)
    {
        moveSequence = sequence;
        return this;
    }

    public ToastObject SetReadingTime(float readingTime)
    {
        this.readingTime = readingTime;
        return this;
    }

    public void Show()
    {
        Node.AnchoredPosition = new Vector2(0, HiddenY);
        var move = moveSequence ?? Node.Sequence()
            .Append(Node.MoveAnchoredTo(new Vector2(0, ShownY), SlideSeconds))
            .AppendInterval(readingTime)
            .Append(Node.MoveAnchoredTo(new Vector2(0, HiddenY), SlideSeconds));
        move.Restart();
        move.OnComplete(Node.Destroy);
    }
}
