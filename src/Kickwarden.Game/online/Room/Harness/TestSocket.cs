using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.Room.Model;

namespace Kickwarden.Game.Online.Room.Harness;

/// <summary>
/// A developer's stand-in for one room player: a drawn hand, the profile it plays with, and a room finder that
/// connects only when asked.
/// </summary>
public sealed class TestSocket : Component
{
    public const int HandSize = 3;

    public const string ConnectingText = "در حال اتصال…";
    public const string JoinedFirstText = "در اتاقی، بازیکن اول و داور";
    public const string JoinedSecondText = "در اتاقی، بازیکن دوم";
    public const string MatchStartedText = "بازی شروع شد.";
    public const string NotFoundText = "حریفی پیدا نشد.";
    public const string MoveSentText = "یک حمله فرستاده شد.";

    /// <summary>The card ids of the drawn hand.</summary>
    public List<int> card { get; private set; } = [];

    /// <summary>The room service's address; from the settings unless set.</summary>
    public string SocketLink { get; set; } = "";

    public ArenaModel? arenaModel { get; set; }

    /// <summary>The profile played with: a room copy of the stored one unless set, without token or phone number.</summary>
    public ProfileModel? profile { get; set; }

    public int findPlayerTimeOut { get; set; } = 15;

    /// <summary>The start-up card loader; none when the catalogue was loaded on the way here.</summary>
    public CardController? cardController { get; set; }

    public IFindMatch? findMatch { get; private set; }
    public IClient? client { get; private set; }

    /// <summary>True once the finder is made and waits for a connect.</summary>
    public bool Ready { get; private set; }

    /// <summary>The last thing that happened, for the harness's screen.</summary>
    public event Action<string>? OnNews;

    protected override void Start() => Prepare().Forget();

    private async Task Prepare()
    {
        var data = DataHolder.Instance.GameData;
        // The room service admits a profile only with its own token, so the harness plays as this player.
        profile ??= RoomProfile.Copy(data.GetPlayerProfileData() ?? throw new InvalidOperationException("No profile is stored."));
        if (cardController is not null)
            await cardController.Init();
        arenaModel ??= data.GetArenaData().FirstOrDefault();
        if (SocketLink.Length == 0)
            SocketLink = JoinUrl.SocketLink(App);
        var url = JoinUrl.Build(SocketLink, arenaModel?.tblKickwardePlanet_ID ?? 1, profile.tblProfile_ID, findPlayerTimeOut);
        var finder = new FindMatch(url, profile.tblProfile_ID, ApiControllerScriptable.Instance.apiData.token);
        finder.OnClientConnect += OnClientConnect;
        finder.OnOpponentNotFound += OnOpponentNotFound;
        findMatch = finder;
        Ready = true;
    }

    /// <summary>The harness's connect button.</summary>
    public void Connect()
    {
        if (findMatch is null || client is not null)
            return;
        findMatch.StartFinding();
        OnNews?.Invoke(ConnectingText);
    }

    public void OnClientConnect(IClient obj)
    {
        client = obj;
        obj.OnMatchStart += MatchStart;
        SendPlayerInitializationData();
        OnNews?.Invoke(obj.playerId == 1 ? JoinedFirstText : JoinedSecondText);
    }

    /// <summary>A hand of three drawn from the shop's catalogue, repeats allowed, sent with the profile.</summary>
    public void SendPlayerInitializationData()
    {
        var shop = DataHolder.Instance.GameData.GetNotPurchaseCards().Keys.ToList();
        card = [];
        for (var i = 0; i < HandSize && shop.Count > 0; i++)
            card.Add(shop[App.Random.Next(shop.Count)]);
        client?.SendPlayerInitializationData(new PlayerInitializationData([.. card], profile!));
    }

    /// <summary>The harness's move button: a card of the hand played with Attack.</summary>
    public void SendPlayer()
    {
        if (client is null || card.Count == 0)
            return;
        var move = new PlayerMove(card[App.Random.Next(card.Count)], AbilityType.Attack);
        client.SendPlayerMove(move);
        OnNews?.Invoke(MoveSentText);
    }

    public void MatchStart(MatchStart obj)
    {
        App.Log.Info("MatchStart");
        App.Post(() => OnNews?.Invoke(MatchStartedText));
    }

    public void OnOpponentNotFound(OpponentNotFound obj)
    {
        Log.ClientLog("OpponentNotFound");
        OnNews?.Invoke(NotFoundText);
    }

    protected override void OnQuit()
    {
        if (findMatch is null)
            return;
        findMatch.OnClientConnect -= OnClientConnect;
        findMatch.OnOpponentNotFound -= OnOpponentNotFound;
        findMatch.DisconnectClient();
    }

    protected override void OnDestroy() => findMatch?.DisconnectClient();
}
