using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Scenes.Match;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>
/// The training match ("TestGameScene"): the bot match with the training flag on while it stands, a cut
/// hand, no turn clock, and a bouncing hand showing which card to play and then which ability to choose.
/// </summary>
public static class TrainingScene
{
    public const string Name = "TestGameScene";

    private const int PointerOrder = 95;

    public static void Build(Scene scene)
    {
        // First, so that the match's parts find training on as they wake.
        scene.Add(new Node("TrainingMode").With(new TrainingMode()));
        GameScene.Build(scene);
        var card = Pointer("CardPointer", 0, MatchLayout.HandY + 235, pointsDown: true);
        var ability = Pointer("AbilityPointer", MatchLayout.AbilityX[3], MatchLayout.AbilityRowY - 190, pointsDown: false);
        scene.Add(new Node("Training").Stretch().With(new Canvas { SortOrder = PointerOrder, TakesInput = false })
            .With(card, ability)
            .With(new TestMatchManager { SelectCardPointer = card, SelectAbilityPointer = ability }));
    }

    private static Node Pointer(string name, float x, float y, bool pointsDown)
    {
        var hand = UiKit.Picture("icons/pointer").Named(name).Sized(130, 162).Anchored(x, y);
        if (pointsDown)
            hand.LocalEuler = new Vector3(0, 0, 180);
        return hand.Hidden();
    }
}
