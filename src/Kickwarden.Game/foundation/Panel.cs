using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Foundation;

/// <summary>
/// The base of every menu and store panel: registered while it lives, it slides in from an offset when opened and
/// back out when closed, plays its open sounds, and hands each step to the concrete panel's hooks.
/// </summary>
public abstract class Panel : Component
{
    private bool placed;

    /// <summary>Every panel created and not yet destroyed, in creation order.</summary>
    public static IReadOnlyList<Panel> Panels => Registry.Of(App.Current).All;

    /// <summary>The panels now open, in opening order.</summary>
    public static IReadOnlyList<Panel> OpenPanel => Registry.Of(App.Current).Open;

    /// <summary>Set once an opening has finished, the first time and every time after.</summary>
    public bool FirstTimeOpen { get; protected set; }

    /// <summary>The sound played on opening; "nothing" or empty for none.</summary>
    public string SoundID { get; set; } = SoundSystemManager.NoSound;

    /// <summary>A second, panel-specific sound played on opening; "nothing" or empty for none.</summary>
    public string SoundIDUnic { get; set; } = SoundSystemManager.NoSound;

    public bool IsOpen { get; private set; }

    /// <summary>From the shown position to the hidden one.</summary>
    public Vector3 offsetPos { get; set; }

    /// <summary>Seconds of the open and close moves; 0 or less means no move.</summary>
    public float duration { get; set; }

    /// <summary>What moves; the panel's own node when not set.</summary>
    public Node? TweenTransform { get; set; }

    /// <summary>The hidden position.</summary>
    protected Vector3 startPos { get; private set; }

    /// <summary>The shown position.</summary>
    protected Vector3 endPos { get; private set; }

    /// <summary>The first panel of exactly that type, or none.</summary>
    public static T? GetPanel<T>() where T : Panel => (T?)Panels.FirstOrDefault(panel => panel.GetType() == typeof(T));

    public void Open()
    {
        if (IsOpen)
            return;
        Place();
        IsOpen = true;
        Registry.Of(App).Open.Add(this);
        OnOpenStarted();
        SoundSystemManager.PlayEach(SoundID, SoundIDUnic);
        MenuHooks.Of(App).CloseSettings?.Invoke();
        if (duration <= 0)
        {
            FinishOpening();
            return;
        }

        // Whatever moves the object first finishes: a close still under way delivers its finish before this move.
        var target = TweenTransform!;
        target.KillTweens(complete: true);
        target.Position = startPos;
        target.MoveTo(endPos, duration)
            .SetEase(PanelsEase.Instance?.PanelEase ?? Eases.Default)
            .OnComplete(FinishOpening);
    }

    public void Close()
    {
        App.Log.Info("Track");
        // A shown card's drag-to-rotate may have switched to perspective.
        App.Camera.Orthographic = true;
        if (!IsOpen)
            return;
        IsOpen = false;
        Registry.Of(App).Open.Remove(this);
        OnCloseStarted();
        if (duration <= 0)
        {
            OnCloseFinished();
            return;
        }

        var target = TweenTransform!;
        target.KillTweens(complete: true);
        target.MoveTo(startPos, duration).OnComplete(() =>
        {
            target.Position = endPos;
            OnCloseFinished();
        });
    }

    /// <summary>Closes at once, without a move; an opening move still under way finishes on its own.</summary>
    public void InstantClose()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Registry.Of(App).Open.Remove(this);
        OnCloseStarted();
        OnCloseFinished();
    }

    /// <summary>The panel's own set-up, called by its owner.</summary>
    public abstract void Init();

    protected abstract void OnOpenFinished();

    protected abstract void OnCloseFinished();

    protected abstract void OnOpenStarted();

    protected abstract void OnCloseStarted();

    protected override void Awake() => Place();

    /// <summary>The destruction hook; a panel that extends it runs this within it.</summary>
    protected override void OnDestroy()
    {
        var registry = Registry.Of(App);
        registry.All.Remove(this);
        registry.Open.Remove(this);
    }

    // Also run by the first opening, for a panel whose node was hidden from the start.
    private void Place()
    {
        if (placed)
            return;
        placed = true;
        Registry.Of(App).All.Add(this);
        TweenTransform ??= Node;
        endPos = TweenTransform.Position;
        startPos = endPos + offsetPos;
    }

    private void FinishOpening()
    {
        OnOpenFinished();
        FirstTimeOpen = true;
    }

    private sealed class Registry
    {
        public List<Panel> All { get; } = [];
        public List<Panel> Open { get; } = [];

        public static Registry Of(App app) => app.Singletons.GetOrAdd(() => new Registry());
    }
}
