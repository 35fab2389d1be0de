namespace Kickwarden.Game.Online.Room.Model;

/// <summary>Sent once both initial messages are in: who starts, and both messages in the order they arrived.</summary>
public sealed class MatchStart
{
    public MatchStateData? matchStateData;
    public List<PlayerInitializationData> playerInitializationData = [];

    public MatchStart() { }

    public MatchStart(MatchStateData matchStateData, List<PlayerInitializationData> playerInitializationData)
    {
        this.matchStateData = matchStateData;
        this.playerInitializationData = playerInitializationData;
    }
}
