/*
 * Guides a training match with two pointers, of which it shows one at a time. The match screen
 * calls the Raise methods, their events reach the private handlers while the component is enabled,
 * and each handler sets a phase through ChangePhase, which moves or hides the pointer. The fields
 * bounce and bouncing hold the running animation and its node, so DisableObject can stop both
 * before another pointer starts. Setup enters the Startup phase after half a second, with nothing
 * pointed at.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Match;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>
/// The guide of a training match: a bouncing pointer shows first which card to play, then which ability to choose.
/// The match screen raises the three events that move it on.
/// </summary>
public sealed class TestMatchManager : Component
{
    public const float Bounce = 25;
    public const float BounceSeconds = 0.8f;
    public const int SetupMs = 500;

    public event Action? OnPlayerCardSet;
    public event Action? OnPlayerCardDropped;
    public event Action? OnAbilitySelected;

    public required Node SelectCardPointer { get; init; }
    public required Node SelectAbilityPointer { get; init; }

    /// <summary>
    /// Set directly rather than through ChangePhase, so no pointer shows until the first phase
    /// change.
    /// </summary>
    private TrainingPhase currentPhase = TrainingPhase.SelectingCard;
    private Tween? bounce;
    /// <summary>
    /// Kept after the node is hidden; calling DisableObject again only hides it once more.
    /// </summary>
    private Node? bouncing;

    public TrainingPhase CurrentPhase
    {
        get => currentPhase;
        // Assigning the phase also moves or hides the pointer.
        set => ChangePhase(value);
    }

    public static TestMatchManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<TestMatchManager>();

    public void Setup() => SetUpLater().Forget();

    public void ChangePhase(TrainingPhase phase)
    {
        // Stored before the switch, so an unlisted value becomes the current phase too, although
        // it only logs an error and leaves the pointer as it was.
        currentPhase = phase;
        switch (phase)
        {
            case TrainingPhase.SelectingCard: SelectCard(); break;
            case TrainingPhase.SelectingAbility: SelectAbility(); break;
            // Both only hide the pointer; the stored phase is what tells them apart.
            case TrainingPhase.Startup or TrainingPhase.Done: DisableObject(); break;
            default: App.Log.Error("Phase Incorrect"); break;
        }
    }

    public void SelectCard() => Point(SelectCardPointer, horizontal: true);

    public void SelectAbility() => Point(SelectAbilityPointer, horizontal: false);

    public void DisableObject()
    {
        bounce?.Kill();
        bounce = null;
        bouncing?.SetActive(false);
    }

    public void StartUp() => DisableObject();

    public void TrainingFinished() => DisableObject();

    public void RaisePlayerCardSet() => OnPlayerCardSet?.Invoke();
    public void RaisePlayerCardDropped() => OnPlayerCardDropped?.Invoke();
    public void RaiseAbilitySelected() => OnAbilitySelected?.Invoke();

    protected override void Awake()
    {
        // A second instance gives way while the first still lives; one whose node is destroyed is
        // replaced instead.
        if (Instance is { Node.IsDestroyed: false } first && first != this)
        {
            // Posted, so the node is not destroyed from within its own Awake.
            App.Post(Node.Destroy);
            return;
        }

        App.Singletons.Set(this);
    }

    /// <summary>
    /// Events raised while the component is disabled reach none of these handlers and leave the
    /// phase unchanged.
    /// </summary>
    protected override void OnEnable()
    {
        OnPlayerCardSet += PlayerCardSet;
        OnPlayerCardDropped += PlayerCardDropped;
        OnAbilitySelected += AbilitySelected;
    }

    protected override void OnDisable()
    {
        OnPlayerCardSet -= PlayerCardSet;
        OnPlayerCardDropped -= PlayerCardDropped;
        OnAbilitySelected -= AbilitySelected;
    }

    protected override void OnDestroy()
    {
        // A duplicate that gave way in Awake must not clear the first instance's registration when
        // it is destroyed.
        if (Instance == this)
            App.Singletons.Clear(this);
    }

    private async Task SetUpLater()
    {
        await Delay(SetupMs);
        ChangePhase(TrainingPhase.Startup);
    }

    private void Point(Node pointer, bool horizontal)
    {
        // Stops and hides the previous pointer first; otherwise its tween would run on with
        // nothing left holding it.
        DisableObject();
        pointer.SetActive(true);
        var from = pointer.LocalPosition;
        // The swing starts where the pointer stands: from (100, 40, 0) the card pointer goes to
        // (125, 40, 0), the ability pointer to (100, 65, 0).
        var to = from + (horizontal ? new System.Numerics.Vector3(Bounce, 0, 0) : new System.Numerics.Vector3(0, Bounce, 0));
        // Each swing takes 0.8 seconds, and the back and forth goes on until DisableObject kills
        // the tween.
        bounce = pointer.MoveLocalTo(to, BounceSeconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        bouncing = pointer;
    }

    private void PlayerCardSet()
    {
        App.Log.Info("Training Card Select Phase");
        ChangePhase(TrainingPhase.SelectingCard);
    }

    /// <summary>
    /// Once the card is dropped, the pointer moves on to the abilities.
    /// </summary>
    private void PlayerCardDropped()
    {
        App.Log.Info("Training Card Dropped");
        ChangePhase(TrainingPhase.SelectingAbility);
    }

    private void AbilitySelected()
    {
        App.Log.Info("Training Ability Selected");
        ChangePhase(TrainingPhase.Done);
    }
}
