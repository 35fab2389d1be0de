using System.Net.WebSockets;
using Kickwarden.Engine;
using Kickwarden.Engine.Timing;

namespace Kickwarden.Game.Online.Room.Socket;

/// <summary>
/// The room connection: one WebSocket to the room service, reconnected after a close it did not ask for, up to a
/// number of attempts a set time apart. Its events come on the socket's own threads.
/// </summary>
public sealed partial class WebSocketConnection
{
    private readonly App owner;
    private ClientWebSocket? _websocket;
    private volatile bool _isSocketOpened;
    private volatile bool _isManualClose;
    private int _currentReconnectAttempts;
    private string _url = "";
    private readonly int _reconnectDelay;
    private readonly int _maxReconnectAttempts;

    public WebSocketConnection(int maxReconnectAttempts, int reconnectDelay)
    {
        owner = App.Current;
        _maxReconnectAttempts = maxReconnectAttempts;
        _reconnectDelay = reconnectDelay;
    }

    public event Action<ReceiveMessage>? OnReceiveMessage;
    public event Action? OnSocketClose;
    public event Action<int>? OnReconnectAttempt;

    /// <summary>Headers of every connect, such as the profile's token; never written to the log.</summary>
    public Dictionary<string, string> RequestHeaders { get; } = [];

    public string Url => _url;

    public int ReconnectAttempts => Volatile.Read(ref _currentReconnectAttempts);

    /// <summary>Connects to <paramref name="url"/> unless already open; then it only keeps the address. A failed connect is logged.</summary>
    public async Task StartSocketAsync(string url)
    {
        _url = url;
        if (_isSocketOpened)
            return;
        _websocket = NewClient();
        _isManualClose = false;
        await ConnectWebSocketAsync();
    }

    /// <summary>One connect of the current client, on a worker thread; a failure is logged and ends in a close.</summary>
    public async Task ConnectWebSocketAsync()
    {
        if (_websocket is not { } client)
            return;
        var address = new Uri(_url);
        // Outside work for the app's clock until the attempt has been handed on, so no virtual time passes meanwhile.
        var work = owner.BeginExternalWork();
        try
        {
            await Task.Run(() => client.ConnectAsync(address, CancellationToken.None));
        }
        catch (Exception error) when (error is WebSocketException or InvalidOperationException or HttpRequestException
                                          or UriFormatException or OperationCanceledException)
        {
            owner.Log.Error("Error connecting WebSocket: " + error.Message);
            Closed(client, error.Message).Forget();
            work.Dispose();
            return;
        }
        Opened();
        Task.Run(() => ReceiveLoop(client)).Forget();
        work.Dispose();
    }

    /// <summary>One reconnect attempt, after the delay, on a fresh client for the same address.</summary>
    public async Task ReconnectAsync()
    {
        if (_currentReconnectAttempts >= _maxReconnectAttempts)
        {
            owner.Log.Warning("Max reconnection attempts reached.");
            return;
        }
        var attempt = Interlocked.Increment(ref _currentReconnectAttempts);
        OnReconnectAttempt?.Invoke(attempt);
        owner.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "Reconnecting... Attempt {0}/{1}", attempt, _maxReconnectAttempts));
        using var work = await WaitOnAppClock(_reconnectDelay);
        if (_isManualClose)
            return;
        _websocket = NewClient();
        await ConnectWebSocketAsync();
        if (_isSocketOpened)
        {
            owner.Log.Info("Reconnection successful!");
            Volatile.Write(ref _currentReconnectAttempts, 0);
        }
    }

    public bool IsConnectionValid() => _websocket is { State: WebSocketState.Open };

    /// <summary>Closes the connection for good: no reconnect follows; the close event still comes, once.</summary>
    public void Disconnect()
    {
        if (_websocket is not { } client)
            return;
        _isSocketOpened = false;
        _isManualClose = true;
        _websocket = null;
        CloseClient(client).Forget();
        owner.Log.Info("WebSocket disconnected.");
    }

    private ClientWebSocket NewClient()
    {
        var client = new ClientWebSocket();
        foreach (var (name, value) in RequestHeaders)
            client.Options.SetRequestHeader(name, value);
        return client;
    }

    private void Opened()
    {
        _isSocketOpened = true;
        Volatile.Write(ref _currentReconnectAttempts, 0);
        owner.Log.Info("WebSocket connection established.");
    }

    /// <summary>
    /// The delay runs on the app's clock, which only its main thread moves on. It ends holding outside work, so the
    /// clock waits while the attempt gets going on another thread.
    /// </summary>
    private Task<IDisposable> WaitOnAppClock(int milliseconds)
    {
        var done = new TaskCompletionSource<IDisposable>(TaskCreationOptions.RunContinuationsAsynchronously);
        async Task Wait()
        {
            // Resumed on the main thread in the frame the delay ends, before its clock can move on again.
            await owner.Timers.Wait(milliseconds / 1000.0, unscaled: true);
            done.TrySetResult(owner.BeginExternalWork());
        }
        // Held until the delay has begun, so it counts from the moment it was asked for, not a frame later.
        var handOver = owner.BeginExternalWork();
        owner.Post(() =>
        {
            handOver.Dispose();
            Wait().Forget();
        });
        return done.Task;
    }
}
