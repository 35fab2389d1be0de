using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older set's single instances: the first one made is kept, a later copy removes its own object.</summary>
internal static class ClassicSingleton
{
    public static T? Of<T>() where T : Component => Engine.App.CurrentOrNull?.Singletons.Get<T>();

    /// <summary>True when <paramref name="copy"/> became the instance.</summary>
    public static bool Claim<T>(T copy) where T : Component
    {
        var singletons = copy.App.Singletons;
        if (singletons.Get<T>() is { Node.IsDestroyed: false } held && !ReferenceEquals(held, copy))
        {
            copy.Node.Destroy();
            return false;
        }

        singletons.Set(copy);
        return true;
    }

    public static void Release<T>(T instance) where T : Component => instance.Node.App?.Singletons.Clear(instance);
}
