using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.Utility;

/// <summary>Settings for fanning cards out in an arc; the arranging itself is not done here.</summary>
public sealed class CardArrangement : Component
{
    public int Count { get; set; }
    public float Angle { get; set; }
    public float Range { get; set; }
    public List<Node> Cards { get; set; } = [];
    public float DisBtw { get; set; }
    public float Counter { get; set; }
    public Vector3 vec { get; set; }

    public void Doit()
    {
    }
}
