using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Store.MoreGamesPackage;

/// <summary>
/// The tile's video player: prepares a preview from its address (an animated WebP or GIF, downloaded and decoded),
/// then plays it into its target surface, looping, and reports through its prepared, error and end-of-clip events.
/// </summary>
public sealed class PreviewPlayer : Component
{
    private PreviewFrames? clip;
    private int frame;
    private float shown;

    public string url { get; set; } = "";
    public RenderSurface? targetTexture { get; set; }
    public bool isPrepared => clip is not null;
    public bool isPlaying { get; private set; }

    public event Action<PreviewPlayer>? prepareCompleted;
    public event Action<PreviewPlayer, string>? errorReceived;
    public event Action<PreviewPlayer>? loopPointReached;

    /// <summary>Starts fetching and decoding the preview; the outcome comes as an event.</summary>
    public void Prepare()
    {
        if (!GameServerAddress.IsWebAddress(url))
            throw new InvalidOperationException($"The preview's address is not an http or https address: '{url}'.");
        Load().Forget();
    }

    public void Play()
    {
        if (clip is null)
            throw new InvalidOperationException("The preview is not prepared.");
        isPlaying = true;
        targetTexture?.Show(clip.Frames[frame].Picture);
    }

    public void Stop() => isPlaying = false;

    protected override void Update()
    {
        if (!isPlaying || clip is null)
            return;
        shown += DeltaTime;
        var frames = clip.Frames;
        var moved = false;
        while (shown >= frames[frame].Seconds)
        {
            shown -= frames[frame].Seconds;
            frame++;
            moved = true;
            if (frame == frames.Count)
            {
                frame = 0;
                loopPointReached?.Invoke(this);
            }
        }

        if (moved)
            targetTexture?.Show(frames[frame].Picture);
    }

    private async Task Load()
    {
        PreviewFrames? decoded;
        try
        {
            decoded = PreviewFrames.Decode(await ImageDownloader.DownloadImageWebP(url));
        }
        catch (ApiRequestException error)
        {
            errorReceived?.Invoke(this, error.Message);
            return;
        }

        if (decoded is null)
        {
            errorReceived?.Invoke(this, $"The preview at '{url}' is not a picture that can be played.");
            return;
        }

        clip = decoded;
        frame = 0;
        shown = 0;
        prepareCompleted?.Invoke(this);
    }
}
