/*
 * Ties the room search to the scene system: Awake settles the address and the search time, and
 * Init later joins them with the arena and profile ids into one URL for a finder. The finder
 * answers through events, so client stays null until its connect event hands one over. Quitting
 * the app or destroying the node disconnects the search.
 */
using Kickwarden.Engine;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Online.Room;

/// <summary>Starts a room search for the selected arena and the stored profile, and keeps it across scene loads.</summary>
public sealed class SocketHandler : SingletonBehaviour<SocketHandler>
{
    /// <summary>The room service's address; from the settings unless set before the search.</summary>
    public string SocketLink { get; set; } = "";

    public int findPlayerTimeOut { get; set; } = 15;

    public IFindMatch? findMatch { get; private set; }

    public IClient? client { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        App.Scenes.KeepAcrossLoads(Node);
        // The time is read only along with the address: when SocketLink is already set,
        // findPlayerTimeOut keeps its own value, 15 if untouched, whatever the settings say.
        if (SocketLink.Length == 0)
        {
            SocketLink = JoinUrl.SocketLink(App);
            findPlayerTimeOut = App.Settings.Get<RoomSettings>().FindPlayerTimeOut;
        }
    }

    public void Init()
    {
        var data = DataHolder.Instance.GameData;
        var arena = data.GetSelectedArena() ?? throw new InvalidOperationException("No arena is selected.");
        var profile = data.GetPlayerProfileData() ?? throw new InvalidOperationException("No profile is stored.");
        var url = JoinUrl.Build(SocketLink, arena.tblKickwardePlanet_ID, profile.tblProfile_ID, findPlayerTimeOut);
        var finder = new FindMatch(url, profile.tblProfile_ID, ApiControllerScriptable.Instance.apiData.token);
        // Both handlers and findMatch are in place before StartFinding, so an early event is not
        // missed and CloseSocket can already reach the search.
        finder.OnClientConnect += found => client = found;
        finder.OnSocketClose += () => Log.ClientLog("Socket is close");
        findMatch = finder;
        finder.StartFinding();
    }

    public void CloseSocket() => findMatch?.DisconnectClient();

    protected override void OnQuit() => CloseSocket();

    protected override void OnDestroy()
    {
        CloseSocket();
        // A destroyed duplicate must not unregister the instance in use.
        if (ReferenceEquals(Instance, this))
            App.Singletons.Clear(this);
    }
}
