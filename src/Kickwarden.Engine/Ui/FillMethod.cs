namespace Kickwarden.Engine.Ui;

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A sweep about the centre, as a clock's hand turns.</summary>
    Radial360,
}
