using Microsoft.AspNetCore.SignalR.Client;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>Reconnects after 1, 2, 4, 8 and 16 seconds, then gives up and lets the connection close.</summary>
public sealed class RetryPolicy : IRetryPolicy
{
    /// <summary>Attempts made before the connection is given up.</summary>
    public const int MaxAttempts = 5;

    public TimeSpan? NextRetryDelay(RetryContext retryContext) => retryContext.PreviousRetryCount < MaxAttempts
        ? TimeSpan.FromSeconds(1 << (int)retryContext.PreviousRetryCount)
        : null;
}
