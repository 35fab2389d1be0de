namespace Kickwarden.Engine.Ui;

/// <summary>Lays children side by side, left to right, or right to left with <see cref="LinearLayout.ReverseOrder"/>.</summary>
public sealed class RowLayout() : LinearLayout(0);
