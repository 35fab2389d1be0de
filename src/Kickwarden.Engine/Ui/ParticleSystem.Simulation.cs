/*
 * Steps the particles through time: Update passes the frame's delta to Simulate, which emits
 * through EmitOver while playing, then ages, moves and removes particles. The cycle time, burst
 * cursor and owed fraction carry emission from one step to the next, and Play resets them. One
 * cursor walks Bursts in list order, so the list must be sorted by Time, or a late entry holds
 * back earlier ones behind it.
 */
using System.Numerics;

namespace Kickwarden.Engine.Ui;

public sealed partial class ParticleSystem
{
    private readonly List<Particle> particles = [];
    private Random? random;
    private float cycleTime;
    private int nextBurst;
    /// <summary>
    /// The fraction of a particle carried over: at Rate 10 and steps of 0.0625 s it reaches 0.625,
    /// then 1.25, which emits one and keeps 0.25.
    /// </summary>
    private float owed;

    protected override void Awake() => random ??= new Random(App.Random.Next());

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void Update() => Simulate(UseUnscaledTime ? App.Clock.UnscaledDeltaTime : DeltaTime);

    /// <summary>Moves the system on by a stretch of time: emission first, then every particle.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0)
            return;
        random ??= new Random(App.Random.Next());
        if (IsEmitting)
            EmitOver(seconds);
        // Runs backwards because a dead particle's slot is filled from the end of the list, with
        // one already stepped.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particles[i] = particles[^1];
                particles.RemoveAt(particles.Count - 1);
                continue;
            }

            particle.Velocity += Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.AngularVelocity * seconds;
            particles[i] = particle;
        }
    }

    private void EmitOver(float seconds)
    {
        var end = cycleTime + seconds;
        owed += Rate * seconds;
        var due = (int)owed;
        owed -= due;
        Emit(due);
        while (nextBurst < Bursts.Count && Bursts[nextBurst].Time <= Math.Min(end, Duration))
            Emit(Bursts[nextBurst++].Count);
        cycleTime = end;
        if (cycleTime < Duration)
            return;
        if (!Looping)
        {
            IsEmitting = false;
            return;
        }

        cycleTime %= Math.Max(Duration, 1e-3f);
        nextBurst = 0;
        // Time left over from the wrap belongs to the new cycle, so bursts due within it, such as
        // one at time 0, go off in this same step.
        while (nextBurst < Bursts.Count && Bursts[nextBurst].Time <= cycleTime)
            Emit(Bursts[nextBurst++].Count);
    }

    private Particle Spawn(Random chance)
    {
        var angle = (Direction + ((float)chance.NextDouble() - 0.5f) * Spread) * MathF.PI / 180;
        var speed = Speed.Pick(chance);
        var start = new Vector2((float)chance.NextDouble() - 0.5f, (float)chance.NextDouble() - 0.5f) * EmitterSize;
        return new Particle
        {
            Position = start,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = MathF.Max(1e-3f, Lifetime.Pick(chance)),
            Size = Size.Pick(chance),
            Rotation = Rotation.Pick(chance),
            AngularVelocity = Spin.Pick(chance),
        };
    }
}
