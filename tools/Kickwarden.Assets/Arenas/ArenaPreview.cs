using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>One arena's pictures side by side: its menu card as the menu stacks it, and its pitch with both goals.</summary>
internal static class ArenaPreview
{
    public static SKImage Compose(IReadOnlyDictionary<string, SKImage> pictures) => Pictures.Paint(1100, 1000, canvas =>
    {
        var card = SKRect.Create(20, 20, 560, 687);
        canvas.DrawImage(pictures["panel"], card, Pictures.Smooth);
        canvas.DrawImage(pictures["home"], SKRect.Create(card.MidX - 150, 90, 300, 300), Pictures.Smooth);
        canvas.DrawImage(pictures["bottomBar"], SKRect.Create(card.Left, card.Bottom - 100, card.Width, 108), Pictures.Smooth);
        var pitch = SKRect.Create(610, 20, 480, 853);
        canvas.DrawImage(pictures["ground"], pitch, Pictures.Smooth);
        canvas.DrawImage(pictures["goalUp"], SKRect.Create(pitch.MidX - 160, pitch.Top + 10, 320, 115), Pictures.Smooth);
        canvas.DrawImage(pictures["goalDown"], SKRect.Create(pitch.MidX - 160, pitch.Bottom - 125, 320, 115), Pictures.Smooth);
    });
}
