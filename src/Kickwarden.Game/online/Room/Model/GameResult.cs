namespace Kickwarden.Game.Online.Room.Model;

/// <summary>The end of the match: 0 a draw, 1 or 2 the room player who won.</summary>
public sealed class GameResult
{
    public int result;

    public GameResult() { }

    public GameResult(int result) => this.result = result;
}
