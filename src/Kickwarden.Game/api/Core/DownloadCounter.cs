namespace Kickwarden.Game.Api.Core;

/// <summary>The app's count of finished picture downloads, which the start-up progress bar follows.</summary>
internal sealed class DownloadCounter
{
    public int Count { get; set; }

    public event Action<int>? OneDownloaded;

    public void Raise() => OneDownloaded?.Invoke(Count);
}
