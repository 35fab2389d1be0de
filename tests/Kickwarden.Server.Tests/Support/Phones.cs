namespace Kickwarden.Server.Tests.Support;

/// <summary>The hub connections a test opens, closed together when it ends.</summary>
public sealed class Phones(TestServer server) : IAsyncDisposable
{
    private readonly List<HubPlayer> opened = [];

    /// <summary>Connects a new guest, or the given player on one more connection.</summary>
    public async Task<HubPlayer> ConnectAsync(int gameId, Player? player = null)
    {
        var phone = await HubPlayer.ConnectAsync(server, player ?? await server.NewGuestAsync(), gameId);
        opened.Add(phone);
        return phone;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var phone in opened)
            await phone.DisposeAsync();
    }
}
