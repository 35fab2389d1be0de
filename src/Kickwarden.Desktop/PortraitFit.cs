namespace Kickwarden.Desktop;

/// <summary>The window a phone game opens with on a desktop: upright 9:16, as tall as the screen comfortably allows.</summary>
public static class PortraitFit
{
    /// <summary>The share of the usable screen the window may take, leaving room for the title bar and edges.</summary>
    public const float ScreenShare = 0.9f;

    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    /// <summary>The smallest window offered, even on a tiny screen; the user may still shrink it by hand.</summary>
    public static readonly WindowSize Smallest = new(270, 480);

    public static WindowSize Within(int usableWidth, int usableHeight)
    {
        var height = usableHeight * ScreenShare;
        var width = height * AspectWidth / AspectHeight;
        if (width > usableWidth * ScreenShare)
        {
            width = usableWidth * ScreenShare;
            height = width * AspectHeight / AspectWidth;
        }

        return width < Smallest.Width ? Smallest : new WindowSize((int)MathF.Round(width), (int)MathF.Round(height));
    }
}
