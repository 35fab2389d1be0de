using System.Numerics;

namespace Kickwarden.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The canvas a root node is laid out in when it belongs to no app.</summary>
    public static readonly Vector2 ReferenceCanvas = new(1080, 1920);

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond what the anchors span: the full size when both anchors meet.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Depth along the view axis; drawing order follows siblings, depth only matters in perspective.</summary>
    public float Z { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation in degrees about x, y and z.</summary>
    public Vector3 LocalEuler { get; set; }

    public Vector2 Size => (AnchorMax - AnchorMin) * ParentSize + SizeDelta;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The node's rectangle around its own pivot, in its own units.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The pivot's place in the parent's units, measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var point = AnchorReference() + AnchoredPosition;
            return new Vector3(point, Z);
        }
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            Z = value.Z;
        }
    }

    /// <summary>The pivot's place on the canvas (y up, origin at the bottom left).</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            var parentWorld = Parent?.WorldMatrix ?? Matrix4x4.Identity;
            LocalPosition = Matrix4x4.Invert(parentWorld, out var inverse) ? Vector3.Transform(value, inverse) : value;
        }
    }

    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Rotations.ToMatrix(LocalEuler) * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>Maps the node's own units to canvas units (row vectors: point times matrix).</summary>
    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Sets anchors and offsets so the node fills its parent, less the given margins.</summary>
    public Node Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2(left - Pivot.X * (left + right), bottom - Pivot.Y * (top + bottom));
        return this;
    }

    /// <summary>Turns the node by the angles in degrees, about its own axes or the canvas's.</summary>
    public void Rotate(Vector3 euler, bool worldAxes = false)
    {
        var current = Rotations.ToMatrix(LocalEuler);
        var turn = Rotations.ToMatrix(euler);
        var combined = worldAxes ? current * turn : turn * current;
        LocalEuler = Rotations.ToEuler(Quaternion.CreateFromRotationMatrix(combined));
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : world;

    /// <summary>The centre of the node's rectangle on the canvas.</summary>
    public Vector3 WorldCenter => TransformPoint(new Vector3(Rect.Center, 0));

    private Vector2 ParentSize => Parent?.Size ?? App?.Screen.CanvasSize ?? ReferenceCanvas;

    /// <summary>The point the anchors name, measured from the parent's pivot (a root's parent pivot is its corner).</summary>
    private Vector2 AnchorReference()
    {
        var parentSize = ParentSize;
        var parentPivot = Parent?.Pivot ?? Vector2.Zero;
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return (anchor - parentPivot) * parentSize;
    }
}
