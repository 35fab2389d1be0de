namespace Kickwarden.Engine.Rendering;

/// <summary>
/// What decides which pixels a graphic covers, and how strongly, beside its node's rectangle and fade. Two equal looks
/// cover alike, so a picture made of one stands for the other.
/// </summary>
/// <param name="Shape">What is drawn, such as the picture or the laid-out text.</param>
/// <param name="Detail">A second thing drawn with it, such as a label's icon.</param>
/// <param name="Amount">A share shown, such as a filled picture's.</param>
/// <param name="Density">A scale of the shape, such as a sliced border's.</param>
/// <param name="Mode">Choices of how the shape is drawn, packed.</param>
/// <param name="Alpha">The graphic's own opacity.</param>
internal readonly record struct GraphicLook(object? Shape, object? Detail, float Amount, float Density, int Mode, byte Alpha);
