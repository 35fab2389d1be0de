using Kickwarden.Engine.Timing;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// The decoded copies of pictures that an app has drawn, each with when it was last drawn. After each frame drawn, a
/// copy not drawn for <see cref="KeptSeconds"/> is let go, and its picture is decoded again if it shows once more:
/// pictures on hidden panels, in scenes left behind or in a large view now closed hold no pixels.
/// </summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>Long enough for a list scrolled to and fro, or a panel closed and opened again, to keep its pictures.</summary>
    public const double KeptSeconds = 3;

    /// <summary>How long a whole decoded only to make a smaller copy from stays, unless it is drawn.</summary>
    public const double SourceSeconds = 1;

    private readonly Clock clock;
    private readonly List<PictureCopy> held = [];

    internal PictureCache(Clock clock) => this.clock = clock;

    /// <summary>Copies held now.</summary>
    public int Count => held.Count;

    /// <summary>Their pixels' bytes.</summary>
    public long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var copy in held)
                bytes += copy.Bytes;
            return bytes;
        }
    }

    /// <summary>Marks a copy drawn now; the first app to draw it keeps it.</summary>
    internal void Use(PictureCopy copy)
    {
        if (copy.Holder is null)
        {
            copy.Holder = this;
            held.Add(copy);
        }

        if (copy.Holder == this)
            copy.LastDrawn = clock.UnscaledTime;
    }

    /// <summary>Keeps a copy made only to make others from, for <see cref="SourceSeconds"/> unless it is drawn.</summary>
    internal void KeepAsSource(PictureCopy copy)
    {
        Use(copy);
        copy.LastDrawn -= KeptSeconds - SourceSeconds;
    }

    /// <summary>Lets go of the copies not drawn lately.</summary>
    internal void Sweep()
    {
        var now = clock.UnscaledTime;
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var copy = held[i];
            if (now - copy.LastDrawn <= KeptSeconds)
                continue;
            copy.Owner.Release(copy);
            held[i] = held[^1];
            held.RemoveAt(held.Count - 1);
        }
    }

    public void Dispose()
    {
        foreach (var copy in held)
            copy.Owner.Release(copy);
        held.Clear();
    }
}
