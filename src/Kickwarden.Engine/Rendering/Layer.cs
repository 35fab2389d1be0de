using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// One stretch of the stacking order (see <see cref="SceneOrder"/>): where its start node's parent places it, the
/// alpha the fade groups above leave it, whether presses may reach it, and its canvas's sort order.
/// </summary>
public readonly record struct Layer(Node Node, Matrix4x4 ParentWorld, float ParentAlpha, bool TakesInput, int Order);
