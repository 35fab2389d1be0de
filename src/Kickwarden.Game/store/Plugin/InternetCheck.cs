using Kickwarden.Engine;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>
/// The connectivity poller: every <see cref="checkInterval"/> seconds it reads the network's reachability, raises
/// an event when that changed, and when reachable pings <see cref="pingAddress"/> to spot a slow connection.
/// </summary>
public sealed partial class InternetCheck
{
    private readonly App app;
    private readonly INetworkProbe network;

    public InternetCheck(string pingAddress, int pingThreshold, int retryAttempts, float retryInterval, float checkInterval)
        : this(App.Current, pingAddress, pingThreshold, retryAttempts, retryInterval, checkInterval)
    {
    }

    public InternetCheck(App app, string pingAddress, int pingThreshold, int retryAttempts, float retryInterval, float checkInterval)
    {
        this.app = app;
        network = DeviceServices.Of(app).Network;
        this.pingAddress = pingAddress;
        this.pingThreshold = pingThreshold;
        this.retryAttempts = retryAttempts;
        this.retryInterval = retryInterval;
        this.checkInterval = checkInterval;
        IsConnected = network.IsReachable;
    }

    public string pingAddress { get; }
    public int pingThreshold { get; }
    public int retryAttempts { get; }
    public float retryInterval { get; }
    public float checkInterval { get; }

    /// <summary>The last ping started, shared by every ping routine; none before the first.</summary>
    public PingProbe? ping { get; private set; }

    public bool IsConnected { get; private set; }

    /// <summary>Read by nothing.</summary>
    public float weakInternetSpeedThreshold { get; } = 50;

    public string testUrl => app.Settings.Get<ServiceSettings>().SpeedTestUrl;
    public string apiUrl => app.Settings.Get<ServiceSettings>().CountryServiceUrl;

    public CancellationTokenSource cancellationTokenSource { get; private set; } = new();

    public event Action<CountryInfo>? OnCountryDetected;
    public event Action? OnConnectionLost;
    public event Action? OnConnectionRestored;
    public event Action? OnHighPingDetected;

    /// <summary>Raised by nothing.</summary>
    public event Action? OnWeakInternetDetected
    {
        add { }
        remove { }
    }

    /// <summary>Starts the poll loop and returns at once.</summary>
    public void StartCheckingAsync()
    {
        cancellationTokenSource = new CancellationTokenSource();
        Loop(cancellationTokenSource.Token).Forget();
    }

    public void StopChecking()
    {
        if (!cancellationTokenSource.IsCancellationRequested)
            cancellationTokenSource.Cancel();
    }

    /// <summary>One poll; an exception inside it ends this poll only.</summary>
    public async Task CheckInternetConnectionAsync()
    {
        try
        {
            var reachable = network.IsReachable;
            if (reachable != IsConnected)
            {
                IsConnected = reachable;
                if (reachable)
                    OnConnectionRestored?.Invoke();
                else
                    OnConnectionLost?.Invoke();
            }

            if (!reachable)
                return;
            await app.Timers.Wait(checkInterval * 0.5);
            CheckPingWithRetryAsync().Forget();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            app.Log.Warning("A connectivity poll failed: " + error.Message);
        }
    }

    /// <summary>
    /// Pings until a round finds a finished ping with a valid time, or the rounds run out. Each routine measures
    /// anew: a ping that finished before it began is not read again.
    /// </summary>
    public async Task CheckPingWithRetryAsync()
    {
        if (ping is { isDone: true })
            ping = null;
        for (var round = 0; round < retryAttempts; round++)
        {
            if (ping is null)
            {
                ping = network.StartPing(pingAddress);
            }
            else if (ping.isDone)
            {
                if (ping.time >= 0)
                {
                    if (ping.time > pingThreshold)
                        OnHighPingDetected?.Invoke();
                    return;
                }

                ping = network.StartPing(pingAddress);
            }

            await app.Timers.Wait(retryInterval);
        }
    }

    /// <summary>Asks the geolocation service for the address's country. Nothing calls it.</summary>
    public async Task CheckCountry()
    {
        var address = app.GameServerAddress(apiUrl);
        if (!GameServerAddress.IsWebAddress(address))
            return;
        try
        {
            var reply = await Get(address);
            if (ApiJson.Read<CountryInfo>(reply) is { } country)
                OnCountryDetected?.Invoke(country);
        }
        catch (Exception error) when (error is ApiRequestException or System.Text.Json.JsonException)
        {
            // A failed country query is silent.
        }
    }

    /// <summary>Fetches the speed-test file and evaluates nothing. Nothing calls it.</summary>
    public async Task CheckInternetSpeedAsync()
    {
        var address = app.GameServerAddress(testUrl);
        if (!GameServerAddress.IsWebAddress(address))
            return;
        try
        {
            await Get(address);
        }
        catch (ApiRequestException)
        {
            // The probe draws no conclusion, from a failure neither.
        }
    }

    private async Task Loop(CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            CheckInternetConnectionAsync().Forget();
            await app.Timers.Wait(checkInterval);
        }

        app.Log.Info("Internet check stopped.");
    }

    private async Task<string> Get(string address)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(address, UriKind.Absolute));
        using var work = app.BeginExternalWork();
        var reply = await HttpExchange.Send(HttpClients.Of(app).Pictures, request, HttpExchange.Limit(10));
        return System.Text.Encoding.UTF8.GetString(reply.Body);
    }
}
