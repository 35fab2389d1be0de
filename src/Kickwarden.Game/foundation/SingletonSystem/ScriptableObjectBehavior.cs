namespace Kickwarden.Game.Foundation.SingletonSystem;

/// <summary>A settings asset with behaviour hooks; nothing calls the frame, pause and quit hooks on an asset.</summary>
public abstract class ScriptableObjectBehavior
{
    public virtual void Initialize() { }

    public virtual void OnUpdate() { }

    public virtual void OnPause(bool paused) { }

    public virtual void OnQuit() { }
}
