using Kickwarden.Engine;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Microsoft.AspNetCore.SignalR.Client;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>
/// The hub client: the connection to the matchmaking hub for one search and the online match after it. It turns the
/// hub's calls into calls on the matchmaking flow and the online match, on the main thread, and sends the match's
/// game messages to the room. Made with the matchmaking scene, it outlives scene loads until it is removed.
/// </summary>
#pragma warning disable CS8981 // The hub client keeps the name the rest of the game knows it by.
public sealed partial class matchmaking : Component
#pragma warning restore CS8981
{
    /// <summary>Added to an arena's id, it is the game id the hub groups searches by.</summary>
    public const int GameIdBase = 11000;

    private App? owner;
    private HubCalls? calls;
    private IDisposable? searchWork;
    private IDisposable? reconnectWork;
    private bool searching;
    private HubConnection? connection;
    private readonly RoomMessages messages = new();

    /// <summary>The live hub client; one that has been removed counts as none.</summary>
    public static matchmaking? Instance =>
        PersistentSingleton.Instance<matchmaking>() is { Node.IsDestroyed: false } live ? live : null;

    /// <summary>The hub's address; on the game server in use unless set otherwise before the search starts.</summary>
    public string serverLink { get; set; } = "";

    /// <summary>The online match the room's messages go to; none until one takes them.</summary>
    public IOnlineMatch? OnlineMatch { get; set; }

    /// <summary>The player's own side has left the room while a match was not finished.</summary>
    public bool _isDisConnected { get; private set; }

    /// <summary>The opponent has left the room; the online match does not restart its turn timer meanwhile.</summary>
    public bool _isOpponentDisConnected { get; private set; }

    /// <summary>True while the messages missed while away are being handed on.</summary>
    public bool IsReplaying { get; private set; }

    /// <summary>The current room's name, "" until the hub names one.</summary>
    public string room_game { get; private set; } = "";

    /// <summary>The hub stamp of the last room message applied.</summary>
    public DateTimeOffset lastTimestamp => messages.lastTimestamp;

    public int ArenaBasedGameID { get; private set; }

    public static int ArenaGameID(int ArenaId) => ArenaId + GameIdBase;

    /// <summary>Starts a search on the arena's game id; the answer comes as "MatchFound".</summary>
    public void StartMatchmakingSocket(int ArenaId)
    {
        ArenaBasedGameID = ArenaGameID(ArenaId);
        EndSearch();
        searching = true;
        // A search is a question to the hub until it answers, so a headless clock waits for the answer.
        searchWork = App.BeginExternalWork();
        Initial().Forget();
    }

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(this))
            return;
        owner = App;
        calls = new HubCalls(App);
        if (serverLink.Length == 0)
            serverLink = GameServerAddress.Resolve(App, App.Settings.Get<HubSettings>().HubUrl);
    }

    /// <summary>Developer keys on a machine with a keyboard: L leaves the room, J joins it again.</summary>
    protected override void Update()
    {
        if (owner is null || !DataAndSettings.Instance.ShowDebug)
            return;
        if (App.Input.GetKeyDown(Key.L))
            leaveroom().Forget();
        if (App.Input.GetKeyDown(Key.J))
            JoinAgain().Forget();
    }

    protected override void OnPause(bool paused)
    {
        if (owner is null)
            return;
        if (paused)
            leaveroom().Forget();
        else
            JoinAgain().Forget();
    }

    protected override void OnQuit()
    {
        if (owner is not null)
            leaveroom().Forget();
    }

    protected override void OnDestroy()
    {
        if (owner is null)
            return;
        EndSearch();
        EndReconnect();
        owner.Singletons.Clear(this);
        StopConnection();
    }

    private int OwnProfileId => DataHolder.Instance.PlayerResources?.tblProfile_ID ?? 0;

    /// <summary>Ends the search once: true for the first caller, which then answers it.</summary>
    private bool EndSearch()
    {
        if (!searching)
            return false;
        searching = false;
        searchWork?.Dispose();
        searchWork = null;
        return true;
    }

    /// <summary>Stops the connection in the background, once the calls in flight (the last send and leave) have gone.</summary>
    private void StopConnection()
    {
        if (connection is not { } closing || owner is not { } app)
            return;
        connection = null;
        var pending = calls!.WhenIdle();
        Task.Run(async () =>
        {
            await pending;
            try
            {
                await closing.DisposeAsync();
            }
            catch (Exception error)
            {
                app.Log.Warning("matchmaking The connection did not stop cleanly: " + error.Message);
            }
        }).Forget();
    }
}
