using System.Numerics;

namespace Kickwarden.Engine.Ui;

public static class ChildAlignmentExtensions
{
    /// <summary>The share of the spare room that goes before the children: x from the left, y from the top.</summary>
    public static Vector2 Share(this ChildAlignment alignment) => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
}
