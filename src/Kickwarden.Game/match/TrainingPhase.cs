namespace Kickwarden.Game.Match;

/// <summary>Where the training guide of a training match stands.</summary>
public enum TrainingPhase
{
    SelectingCard = 0,
    SelectingAbility = 1,
    Startup = 2,
    Done = 3,
}
