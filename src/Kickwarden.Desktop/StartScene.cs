using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Desktop;

/// <summary>
/// Chooses what the window shows first: the scene asked for, else whatever the game loaded, else an empty night.
/// A game that has opened its start-up was handed the scene asked for, and goes there once its start-up is done.
/// </summary>
public static class StartScene
{
    public const string EmptyName = "Empty";

    public static void Show(App app, string? requested)
    {
        using var scope = app.Enter();
        if (requested is not null)
        {
            if (app.Scenes.Has(requested) && app.Scenes.Active.Roots.Count > 0)
                return;
            if (app.Scenes.Has(requested))
            {
                app.Scenes.Load(requested);
                return;
            }

            var known = string.Join(", ", app.Scenes.Names.Order(StringComparer.Ordinal));
            app.Log.Warning($"There is no scene called '{requested}'{(known.Length > 0 ? $"; there are {known}" : "")}.");
        }
        else if (app.Scenes.Active.Roots.Count > 0)
            return;

        app.Scenes.Register(EmptyName, BuildEmpty);
        app.Scenes.Load(EmptyName);
    }

    private static void BuildEmpty(Scene scene)
    {
        var backdrop = new Node("Backdrop").Stretch();
        backdrop.AddComponent<NightBackdrop>();
        scene.Add(backdrop);
    }
}
