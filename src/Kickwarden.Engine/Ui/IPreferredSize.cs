using System.Numerics;

namespace Kickwarden.Engine.Ui;

/// <summary>A component that knows the size its node would like, such as a label from its text.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}
