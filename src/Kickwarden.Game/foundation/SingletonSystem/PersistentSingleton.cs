using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.SingletonSystem;

/// <summary>
/// The rule of the singletons that manage themselves (toast canvas, sound manager, runtime logger...): the first
/// copy registers and outlives every scene load, and a later copy removes its own object.
/// </summary>
public static class PersistentSingleton
{
    /// <summary>The running app's registered copy, or none.</summary>
    public static T? Instance<T>() where T : Component => App.CurrentOrNull?.Singletons.Get<T>();

    /// <summary>
    /// Called from the creation hook. True when this copy is now the app's instance; false for a later copy, whose
    /// object goes once the frame's work is drained (removing it in the middle of its own activation would leave
    /// its other components half started).
    /// </summary>
    public static bool Claim<T>(T copy) where T : Component
    {
        var app = copy.App;
        if (app.Singletons.Get<T>() is { Node.IsDestroyed: false } first && !ReferenceEquals(first, copy))
        {
            app.Post(copy.Node.Destroy);
            return false;
        }

        app.Singletons.Set(copy);
        app.Scenes.KeepAcrossLoads(copy.Node);
        return true;
    }
}
