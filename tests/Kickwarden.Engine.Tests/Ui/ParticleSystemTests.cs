/*
 * Runs particle systems on a headless player for a set time, then checks the live particle count,
 * the emitting and alive states, or the drawn pixels. Each system is placed on a screen node first
 * and its settings are picked so that the expected result can be worked out from rate, burst,
 * lifetime and speed.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class ParticleSystemTests
{
    private static ParticleSystem Place(HeadlessPlayer player, ParticleSystem particles)
    {
        player.Add(TestApps.Screen()).Add(TestApps.Sized("Sparks", 100, 100).With(particles));
        return particles;
    }

    [Theory]
    [InlineData(0f, 40, 0.5, 40)]
    [InlineData(100f, 0, 0.5, 50)]
    [InlineData(100f, 40, 0.5, 90)]
    public async Task Bursts_and_rates_emit_their_counts(float rate, int burst, double seconds, int expected)
    {
        using var player = TestApps.Player();
        // A lifetime of 5 seconds outlasts the run, so no particle dies and the live count equals
        // the number emitted: 100 a second for 0.5 seconds plus a burst of 40 makes 90.
        var particles = Place(player, new ParticleSystem { Rate = rate, Bursts = [new ParticleBurst(0, burst)], Lifetime = 5 });

        await player.Run(seconds);

        // One either way allows for where the last frame falls.
        Assert.InRange(particles.ParticleCount, expected - 1, expected + 1);
    }

    [Fact]
    public async Task A_one_shot_system_dies_once_its_last_particle_has_lived_out()
    {
        using var player = TestApps.Player();
        var particles = Place(player, new ParticleSystem
        {
            Looping = false,
            Duration = 0.2f,
            Rate = 0,
            Bursts = [new ParticleBurst(0, 30)],
            Lifetime = new ValueRange(0.5f, 1),
        });

        // Emission ends at 0.2 seconds, but the shortest life is 0.5, so at 0.3 the burst is still
        // alive. At 1.1 seconds even the longest life of 1 is over.
        await player.Run(0.3);
        Assert.False(particles.IsEmitting);
        Assert.True(particles.IsAlive);
        await player.Run(0.8);
        Assert.False(particles.IsAlive);

        // Emitting by hand still works after the system has died, and stops at the cap instead of
        // growing past it.
        particles.Emit(particles.MaxParticles + 10);
        Assert.Equal(particles.MaxParticles, particles.ParticleCount);
    }

    [Fact]
    public async Task The_same_seed_gives_the_same_sparks_and_gravity_pulls_them_down()
    {
        async Task<byte[]> Picture(int seed, Vector2 gravity)
        {
            using var player = TestApps.Player(seed);
            Place(player, new ParticleSystem { Rate = 0, Bursts = [new(0, 60)], Spread = 90, Gravity = gravity, Lifetime = 5 });
            await player.Run(0.5);
            using var picture = Rendering.Renderer.Snapshot(player.App);
            using var bitmap = SkiaSharp.SKBitmap.FromImage(picture);
            // The bytes are a copy, so they outlive the bitmap and player disposed on return.
            return bitmap.Bytes;
        }

        Assert.Equal(await Picture(7, Vector2.Zero), await Picture(7, Vector2.Zero));
        Assert.NotEqual(await Picture(7, Vector2.Zero), await Picture(8, Vector2.Zero));

        // Thrown up at 100 units a second against 400 of gravity, a spark is 100 units below its start after a second.
        using var player = TestApps.Player();
        var thrown = Place(player, new ParticleSystem
        {
            Rate = 0,
            Bursts = [new(0, 1)],
            Spread = 0,
            Speed = 100,
            Gravity = new Vector2(0, -400),
            Lifetime = 5,
        });
        await player.Run(1);
        var start = player.PixelOf(thrown.Node);
        // A hundred units are 50 pixels, and pixel rows count downwards, so adding to y looks
        // below the start. The mirrored point above must be dark.
        Assert.True(UiFixtures.PixelAt(player, start + new Vector2(0, 50)).Red > 150);
        Assert.True(UiFixtures.PixelAt(player, start - new Vector2(0, 50)).Red < 20);
    }
}
