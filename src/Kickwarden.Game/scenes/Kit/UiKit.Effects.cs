using System.Numerics;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>One burst of gold, white and red confetti that rises and falls, played when a win or a new card shows.</summary>
    public static ParticleSystem ConfettiBurst(int pieces) => new()
    {
        Sprite = Art("effects/confetti-1"),
        PlayOnEnable = false,
        Looping = false,
        Duration = 1.5f,
        Rate = 0,
        Bursts = [new ParticleBurst(0, pieces)],
        Lifetime = new ValueRange(1.2f, 2),
        Speed = new ValueRange(500, 900),
        Size = new ValueRange(26, 44),
        Spin = new ValueRange(-360, 360),
        Spread = 120,
        Gravity = new Vector2(0, -900),
        ColorOverLife = [Theme.Gold, SKColors.White, Theme.Attack.WithAlpha(0)],
    };
}
