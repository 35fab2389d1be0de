namespace Kickwarden.Game.Match.Manager;

// Stands in for the controller's turn routines until they arrive, so the screen builds meanwhile.
public sealed partial class GameManager
{
    public Task TurnOver() => Task.CompletedTask;

    public void PlayerTimeout() { }
}
