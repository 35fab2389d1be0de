using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Api;

/// <summary>A headless game that runs request-layer work on its main thread and keeps every log line it writes.</summary>
internal sealed class ApiPlayer : IDisposable
{
    private readonly List<LogEntry> log = [];

    public ApiPlayer(Uri server, string? dataDirectory = null)
    {
        Player = GamePlayers.Start(server, dataDirectory: dataDirectory);
        Player.App.Log.Written += entry =>
        {
            lock (log)
                log.Add(entry);
        };
        using (App.Enter())
            Api = ApiControllerScriptable.Instance;
    }

    public HeadlessPlayer Player { get; }

    public App App => Player.App;

    public ApiControllerScriptable Api { get; }

    public string DataDirectory => App.DataDirectory;

    /// <summary>Lines logged so far, of one level or of all.</summary>
    public List<string> Lines(LogLevel? level = null)
    {
        lock (log)
            return [.. log.Where(entry => level is null || entry.Level == level).Select(entry => entry.Message)];
    }

    /// <summary>Starts the work on the main thread and plays frames until it is done.</summary>
    public Task<T> Run<T>(Func<Task<T>> work) => Player.Work(work);

    public Task Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    });

    /// <summary>Reads or changes app state on the main thread.</summary>
    public T On<T>(Func<T> read) => Player.Read(read);

    /// <summary>A new guest as the start-up makes one: created, its token and id kept, its game set up.</summary>
    public async Task<ProfileModel> SignUpGuest()
    {
        var guest = await Run(() => new ProfileApi(Api).ProfileInsert(new ProfileModel
        {
            tblProfile_DeviceID = "test-device",
            tblProfile_Coin = 55,
            tblProfile_Level = 1,
            tblProfile_AppID = 11,
        }));
        Assert.NotNull(guest);
        Api.apiData.token = guest.tblProfile_ProfileToken;
        Api.apiData.profileID = guest.tblProfile_ID;
        Assert.NotNull(await Run(() => new KickwardenApi(Api).InitGame()));
        return guest;
    }

    public void Dispose() => Player.Dispose();
}
