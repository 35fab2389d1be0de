namespace Kickwarden.Game.Online.NewSocket;

/// <summary>One relayed room message: its sender, the sender's <see cref="Data"/> text as written, and the hub's stamp.</summary>
public sealed class MyData
{
    public Sender? Sender { get; init; }
    public string? Text { get; init; }
    public string? Timestamp { get; init; }
}
