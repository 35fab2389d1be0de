using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>Registers objects under the tags the tutorial looks up, hidden ones too, as soon as the screen stands.</summary>
public sealed class TagSet : Component
{
    public required IReadOnlyList<(string Tag, Node Node)> Entries { get; init; }

    protected override void Awake()
    {
        foreach (var (tag, node) in Entries)
            Tag.AddTag(tag, node);
    }

    protected override void OnDestroy()
    {
        foreach (var (tag, _) in Entries)
        {
            if (Tag.HasTag(tag))
                Tag.RemoveTag(tag);
        }
    }
}
