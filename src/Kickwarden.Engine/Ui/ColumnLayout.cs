namespace Kickwarden.Engine.Ui;

/// <summary>Stacks children from the top down.</summary>
public sealed class ColumnLayout() : LinearLayout(1);
