using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Rendering;

/// <summary>A component that changes how its node's graphics are painted, such as a gradient.</summary>
public interface IPaintEffect
{
    void Apply(SkiaSharp.SKPaint paint, DrawContext context);

    /// <summary>
    /// Whether the effect leaves how much of each pixel a graphic covers as it is and changes only its colours, so
    /// that a shadow's kept silhouette of the graphic stays true whatever state the effect is in.
    /// </summary>
    bool KeepsCoverage => false;
}

/// <summary>A component that draws around its node's graphics, such as a shadow under them.</summary>
public interface IGraphicEffect
{
    void DrawBehind(DrawContext context, Graphic graphic);
}

/// <summary>A component that wraps the drawing of its node's children, such as a mask clipping them.</summary>
public interface IChildrenEffect
{
    void BeginChildren(DrawContext context);

    void EndChildren(DrawContext context);
}

/// <summary>Marks a component whose node's rectangle bounds where its children can be seen and pressed.</summary>
public interface IClipsChildren;
