namespace Kickwarden.Engine.Ui;

public enum FitMode
{
    /// <summary>The size is left as it is.</summary>
    Unconstrained,

    /// <summary>The size follows what the node's layout or content would like.</summary>
    PreferredSize,
}
