using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Match.GamePlay.Interfaces;

/// <summary>What both halves of the field do. Each half has a win position and a score box.</summary>
public interface IGeneralView
{
    /// <summary>Empties the half's deck and deals one card view per card, in list order.</summary>
    Task<List<CardView>> SpawnCards(List<Card> cardDatas);

    /// <summary>Shows the side's avatar, name and level.</summary>
    void UpdateData(Sprite? Avatar, string Name, int level);

    /// <summary>Moves the card just played to the field centre.</summary>
    Sequence CardGoMidles(Node? card);

    /// <summary>Marks whose turn it is: true shows the half's show-case stand, false hides it.</summary>
    void ShowCaseWhiteStandFade(bool Active);

    /// <summary>Sends the score box from its draw slot to its final slot and hides it.</summary>
    Sequence ScoreBoxGoFinal();

    /// <summary>Shows the value played and its ability (Attack to Overall) in the score box.</summary>
    Sequence ShowScoreBox(int Score, AbilityType ab);

    /// <summary>Writes the half's turn-timer text and shows or hides its box.</summary>
    void UpdateTimer(string timerText, bool isActive);
}
