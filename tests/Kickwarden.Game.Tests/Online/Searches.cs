using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Online;

/// <summary>Players brought to the matchmaking screen as the menu's Play brings them: hand and arena chosen.</summary>
internal static class Searches
{
    public const double StartUpSeconds = 120;
    public const double SearchSeconds = 60;

    public static async Task<HeadlessPlayer> AtMenu(Uri server, int seed = 1)
    {
        var player = GamePlayers.Launch(server, seed);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == "MenuScene", StartUpSeconds);
        return player;
    }

    /// <summary>
    /// Stores a hand and the first arena and opens the matchmaking scene; <paramref name="before"/> sees the hub client
    /// before its search starts.
    /// </summary>
    public static void Search(HeadlessPlayer player, Action<matchmaking>? before = null)
    {
        using var scope = player.App.Enter();
        var settings = DataAndSettings.Instance;
        // The bot match and the online match stand here as bare scenes until their own are in.
        if (!player.App.Scenes.Has(settings.MainGameSceneName))
            player.App.Scenes.Register(settings.MainGameSceneName, scene => scene.Add(new Node("BotMatch")));
        var data = DataHolder.Instance.GameData;
        data.SetSelectedArena(data.GetArenaData()[0]);
        data.SetCurrentPlayerCard(data.GetCardDatas());
        player.App.Scenes.Load(settings.MatchMakingSceneName);
        before?.Invoke(matchmaking.Instance!);
    }

    /// <summary>Gives the player a bare online-match scene to load and a recording match for the hub client.</summary>
    public static void Online(HeadlessPlayer player, matchmaking hub, RecordingMatch match)
    {
        player.App.Scenes.Register(DataAndSettings.Instance.MultiPlayerSceneName, scene => scene.Add(new Node("OnlineMatch")));
        hub.OnlineMatch = match;
    }

    public static bool InBotMatch(HeadlessPlayer player) =>
        player.App.Scenes.Active.Name == "GameScene" && player.Find("MatchMaking") is null;

    public static matchmaking? Hub(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return matchmaking.Instance;
    }

    public static OpponentData? Opponent(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return DataHolder.Instance.GameData.GetOpponentInfoData();
    }

    public static bool ShowsToast(HeadlessPlayer player, string text)
    {
        using var scope = player.App.Enter();
        return ToastCanvas.Instance is { checkShow: true } toast && toast.toastText.Text == text;
    }
}
