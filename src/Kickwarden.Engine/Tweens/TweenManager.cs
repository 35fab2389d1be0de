namespace Kickwarden.Engine.Tweens;

// Interim until the tween core lands.
public sealed class TweenManager(Random random)
{
    public Random Random { get; } = random;

    public void Update(float deltaTime, float unscaledDeltaTime) { }

    public int Kill(object target, bool complete = false) => 0;
}
