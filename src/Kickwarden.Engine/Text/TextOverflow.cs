namespace Kickwarden.Engine.Text;

/// <summary>What happens to text that does not fit its box, even at its smallest size.</summary>
public enum TextOverflow
{
    /// <summary>Drawing is cut at the box's edges.</summary>
    Clip,
    /// <summary>The text is cut short at its logical end and finished with "…".</summary>
    Ellipsis,
}
