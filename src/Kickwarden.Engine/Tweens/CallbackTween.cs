namespace Kickwarden.Engine.Tweens;

/// <summary>A point in a sequence that runs a callback each time the sequence passes it going forward.</summary>
internal sealed class CallbackTween : Tween
{
    public CallbackTween(Action callback)
        : base(0) => onComplete = callback ?? throw new ArgumentNullException(nameof(callback));

    private protected override void Render(int loop, float position)
    {
    }
}
