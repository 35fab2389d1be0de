using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation.Utility;

/// <summary>What the interface holds under the pointer, topmost first.</summary>
public static class Utility
{
    /// <summary>The graphics under the mouse, in the app's one shared hit list.</summary>
    public static List<Graphic> GetTouchedUI() => HitsAt(App.Current.Input.MousePosition);

    /// <summary>The graphics under a canvas point, in the app's one shared hit list.</summary>
    public static List<Graphic> GetTouchedUI(Vector2 position)
    {
        App.Current.Log.Info($"Touched at {position}");
        return HitsAt(position);
    }

    private static List<Graphic> HitsAt(Vector2 position)
    {
        var app = App.Current;
        var raycastResults = app.Singletons.GetOrAdd(() => new HitList());
        raycastResults.Clear();
        raycastResults.AddRange(Raycaster.HitsAt(app, position));
        return raycastResults;
    }

    private sealed class HitList : List<Graphic>;
}
