using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Online.MultiPlayer.View;
using Kickwarden.Game.Online.Room;
using Kickwarden.Game.Online.Room.MatchMaking;
using Kickwarden.Game.Scenes.Match;

namespace Kickwarden.Game.Scenes.Room;

/// <summary>
/// The start-up the room path leaves open: a hand and an arena when none is chosen, the room search, then either the
/// found player's match on this screen or the bot's match in its own scene.
/// </summary>
public sealed class RoomMatchStart : Component
{
    public const string SearchingText = "جستجوی حریف";

    public required MultiPlayer match { get; init; }
    public required OverallGameView hud { get; init; }
    public required ViewPlayerSide player { get; init; }

    /// <summary>The search's model, once it runs.</summary>
    public MatchMakingModel? Model { get; private set; }

    private Action? previousLeave;

    protected override void Start()
    {
        var hooks = MatchHooks.Of(App);
        previousLeave = hooks.LeaveOnlineMatch;
        hooks.LeaveOnlineMatch = () => SocketHandler.Instance?.Node.Destroy();
        Search().Forget();
    }

    protected override void OnDestroy()
    {
        var hooks = MatchHooks.Of(App);
        hooks.LeaveOnlineMatch = previousLeave;
    }

    private async Task Search()
    {
        // The screen's views set themselves up when they start; the search's words go on after that.
        await NextFrame();
        BotMatchSupply.SupplyHandAndArenaIfMissing(App);
        MatchHooks.Of(App).InitAds?.Invoke(true);
        SoundSystemManager.Instance.Setup();
        if (DataHolder.Instance.GameData.GetSelectedArena() is { } arena)
            hud.SetArenaData(arena.tblKickwardePlanet_ID);
        // Nothing to play until a match starts.
        player.ShowCaseCardBackGround.SetActive(false);
        player.Ability_DisableAllAbilities(false);
        hud.ShowBarbari(SearchingText);
        // This screen is the room path's matchmaking screen too.
        await MatchMakingPresenter.FirstMatchTips(App);
        var model = Model = new MatchMakingModel();
        model.FetchPlayerData();
        var opponent = await model.FetchOpponentData();
        if (Node.IsDestroyed)
            return;
        if (opponent.opponentIsBot || SocketHandler.Instance?.client is not { } client)
        {
            SocketHandler.Instance?.Node.Destroy();
            App.Scenes.Load(DataAndSettings.Instance.MainGameSceneName);
            return;
        }
        await WaitUntil(() => client.MatchStart is not null);
        await match.Begin(client, client.MatchStart!);
    }
}
