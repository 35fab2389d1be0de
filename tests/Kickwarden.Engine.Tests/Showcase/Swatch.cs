/*
 * Fills the graphic's bounds with its colour, using one radius for both axes, so a radius left at
 * zero gives square corners.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Showcase;

/// <summary>A filled rectangle, rounded if asked.</summary>
internal sealed class Swatch : Graphic
{
    public float CornerRadius { get; init; }

    protected override void Draw(DrawContext context)
    {
        using var paint = context.Fill(Color);
        context.Canvas.DrawRoundRect(context.Bounds, CornerRadius, CornerRadius, paint);
    }
}
