using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.SingletonSystem;

/// <summary>
/// A scene component whose latest copy is the app's <see cref="Instance"/>. There is no duplicate check: a second
/// copy takes over the reference and both go on working.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    /// <summary>The copy created last, or none before the first.</summary>
    public static T? Instance
    {
        get => App.CurrentOrNull?.Singletons.Get<T>();
        protected set => App.Current.Singletons.Set(value);
    }

    /// <summary>The creation hook: a subclass with its own creation step runs this within it.</summary>
    protected override void Awake() => Instance = (T)this;
}
