using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation;

/// <summary>
/// Plays named states and sets named triggers on the animators of the older menu's panels and footer. The first
/// one made lives for the whole app; a later copy removes itself.
/// </summary>
public sealed partial class AnimationManager : Component
{
    private const float TurnAwayDegrees = 90;

    public static AnimationManager? Instance => PersistentSingleton.Instance<AnimationManager>();

    /// <summary>Where the match screen shows the icon of a turn, by turn number; the match scene connects it.</summary>
    public Func<int, Vector3>? TurnIconPosition { get; set; }

    protected override void Awake() => PersistentSingleton.Claim(this);

    protected override void OnDestroy() => Node.App?.Singletons.Clear(this);

    public void TriggeAnimator(Animator animator, string key) => animator.SetTrigger(key);

    public void PlayAnimator(Animator animator, string key) => animator.Play(key);

    /// <summary>
    /// Flies a played card to the middle, then on to the icon of its turn, shrinking and turning away as it goes.
    /// </summary>
    public Sequence PlayTurnPlayAnimation(
        Node playedCard, Vector3 middlePos, float firstMoveDur, float interval, float secondMoveDur, Ease ease, int turnNo)
    {
        var icon = TurnIconPosition?.Invoke(turnNo)
                   ?? throw new InvalidOperationException("No turn icons are connected to the animation manager.");
        var leaving = firstMoveDur + interval;
        return playedCard.Sequence()
            .AppendInterval(interval)
            .Append(playedCard.MoveTo(middlePos, firstMoveDur).SetEase(ease))
            .Append(playedCard.MoveTo(icon, secondMoveDur))
            .Insert(leaving, playedCard.ScaleTo(0, secondMoveDur))
            .Insert(leaving, playedCard.RotateTo(new Vector3(0, 0, TurnAwayDegrees), secondMoveDur, RotateMode.Full));
    }
}
