using Kickwarden.Engine;

namespace Kickwarden.Desktop;

/// <summary>Where a frame goes: the GPU through OpenGL, or the CPU's picture copied to the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Names the way of drawing, for the log.</summary>
    string Kind { get; }

    /// <summary>Draws the app at its screen's pixel size and shows it.</summary>
    void Present(App app);
}
