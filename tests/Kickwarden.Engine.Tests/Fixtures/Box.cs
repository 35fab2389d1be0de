/*
 * Gives the tests a visible, clickable target: it fills its bounds with its colour and raises a
 * counter that tests compare before and after input.
 */
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Fixtures;

/// <summary>A plain filled rectangle that counts the clicks it takes.</summary>
internal sealed class Box : Graphic, IPointerClickHandler
{
    public int Clicks { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Clicks++;

    protected override void Draw(DrawContext context)
    {
        using var paint = context.Fill(Color);
        context.Canvas.DrawRect(context.Bounds, paint);
    }
}
