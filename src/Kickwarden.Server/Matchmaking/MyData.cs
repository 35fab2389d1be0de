namespace Kickwarden.Server.Matchmaking;

/// <summary>One relayed room message: its sender, the sender's text exactly as sent, and the hub's time stamp.</summary>
internal sealed record MyData(Sender Sender, string Text, string Timestamp);
