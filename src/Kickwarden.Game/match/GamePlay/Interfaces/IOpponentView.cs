using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Match.GamePlay.Interfaces;

/// <summary>The opponent's half.</summary>
public interface IOpponentView
{
    /// <summary>Moves the card, or the opponent's current one, to the opponent win position and forgets it.</summary>
    Sequence CardGoUp(Node? card);

    /// <summary>Moves the card, or the opponent's current one, to the player win position and forgets it.</summary>
    Sequence CardGoDown(Node? card);

    /// <summary>The online opponent plays a card of its face-down deck; <paramref name="Score"/> is not used.</summary>
    Sequence BotDropCard(int index, Node crd, int Score);

    /// <summary>The bot plays one of its face-down tiles; <paramref name="Score"/> is not used.</summary>
    Sequence BotDropCardBot(int index, Node crd, int Score);
}
