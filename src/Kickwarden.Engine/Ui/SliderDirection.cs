namespace Kickwarden.Engine.Ui;

/// <summary>The way a slider's value grows across it.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
