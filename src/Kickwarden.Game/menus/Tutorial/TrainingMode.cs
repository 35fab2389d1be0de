using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>
/// Turns training on for as long as its scene stands, and back to what the stored record said when the scene goes,
/// so the matches played after the training in the same run have their clock and whole hand.
/// </summary>
public sealed class TrainingMode : Component
{
    private GameData? data;
    private bool before;

    protected override void Awake()
    {
        data = DataHolder.Instance.GameData;
        before = data.DataKeeper.IsTestMatch;
        data.DataKeeper.IsTestMatch = true;
    }

    protected override void OnDestroy()
    {
        if (data is not null)
            data.DataKeeper.IsTestMatch = before;
    }
}
