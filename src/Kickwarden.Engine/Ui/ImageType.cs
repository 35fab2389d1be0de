namespace Kickwarden.Engine.Ui;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine parts: corners unscaled, edges and centre stretched.</summary>
    Sliced,

    /// <summary>Only part of the picture shows, as <see cref="Image.FillAmount"/> says.</summary>
    Filled,
}
