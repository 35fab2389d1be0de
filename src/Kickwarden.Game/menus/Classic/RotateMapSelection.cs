/*
 * Shows a single card for the arena at the end of the stored list. Start clears the container,
 * takes the list from DataHolder and, unless it is empty, clones the template and hands the last
 * arena to its GroundItem.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older arena list: one entry card, for the last arena of the list.</summary>
public sealed class RotateMapSelection : Component
{
    public required Node mapSelection { get; init; }
    public required Node groundItem { get; init; }
    public List<ArenaModel> arenaModel { get; private set; } = [];

    protected override void Start()
    {
        // Loops over a copy, since destroying a child may change Children during the walk.
        foreach (var child in mapSelection.Children.ToArray())
            child.Destroy();
        arenaModel = DataHolder.Instance.Arenas;
        if (arenaModel.Count == 0)
            return;
        var card = groundItem.Clone(mapSelection);
        card.SetActive(true);
        var entry = card.GetComponent<GroundItem>()
                    ?? throw new InvalidOperationException("The arena card template has no entry card.");
        entry.Init(arenaModel[^1]);
    }
}
