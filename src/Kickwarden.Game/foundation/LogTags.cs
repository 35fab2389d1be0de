namespace Kickwarden.Game.Foundation;

/// <summary>A log tag of the colour logger's list, with whether it shows; no output depends on it.</summary>
public sealed class LogTags
{
    public string tag = "";
    public bool Show;
}
