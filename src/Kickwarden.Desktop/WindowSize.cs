namespace Kickwarden.Desktop;

/// <summary>A window's size in window points, which a high-density display shows with more pixels.</summary>
public readonly record struct WindowSize(int Width, int Height);
