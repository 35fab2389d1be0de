using System.Numerics;
using Kickwarden.Engine.Rendering;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Emits particles at a rate and in bursts from a box about its pivot, into a cone, under gravity, with size and
/// colour changing over each one's life; a sprite or a soft round spot. It runs on the app's clock and chance.
/// </summary>
public sealed partial class ParticleSystem : Graphic
{
    public ParticleSystem() => RaycastTarget = false;

    /// <summary>Seconds in one cycle of emission.</summary>
    public float Duration { get; set; } = 5;

    public bool Looping { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    public ValueRange Lifetime { get; set; } = 1;

    /// <summary>Canvas units a second.</summary>
    public ValueRange Speed { get; set; } = 200;

    /// <summary>Diameter in canvas units.</summary>
    public ValueRange Size { get; set; } = 24;

    /// <summary>Starting angle in degrees, counter-clockwise.</summary>
    public ValueRange Rotation { get; set; } = 0;

    /// <summary>Degrees a second.</summary>
    public ValueRange Spin { get; set; } = 0;

    /// <summary>The cone's middle, in degrees counter-clockwise from the right: 90 is straight up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The cone's full opening in degrees; 360 sprays every way.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>Canvas units a second, per second, y up.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 10;

    public IReadOnlyList<ParticleBurst> Bursts { get; set; } = [];

    /// <summary>The box particles start in, centred on the pivot; zero for a point.</summary>
    public Vector2 EmitterSize { get; set; }

    public int MaxParticles { get; set; } = 500;

    /// <summary>Colours each particle passes through over its life, evenly spread; the graphic's colour tints them all.</summary>
    public IReadOnlyList<SKColor> ColorOverLife { get; set; } = [SKColors.White];

    /// <summary>Size at birth and at death, as shares of the starting size.</summary>
    public (float Start, float End) SizeOverLife { get; set; } = (1, 1);

    /// <summary>Drawn for each particle; a soft round spot when none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Keeps running while game time is slowed or stopped.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Whether the system is still emitting.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or has particles left.</summary>
    public bool IsAlive => IsEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    public void Play()
    {
        IsEmitting = true;
        cycleTime = 0;
        nextBurst = 0;
        owed = 0;
    }

    /// <summary>Stops emitting; the particles out finish their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            particles.Clear();
    }

    public void Clear() => particles.Clear();

    /// <summary>Emits this many particles now, playing or not.</summary>
    public void Emit(int count)
    {
        random ??= new Random(App.Random.Next());
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(Spawn(random));
    }
}
