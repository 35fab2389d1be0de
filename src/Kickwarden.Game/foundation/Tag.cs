using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation;

/// <summary>Registers its object under a text tag, so code finds a scene object by name without a reference.</summary>
public sealed class Tag : Component
{
    /// <summary>The tag of this object.</summary>
    public string tag { get; set; } = "";

    public static void AddTag(string tag, Node go)
    {
        var app = App.Current;
        var tags = Tags(app);
        if (tags.ContainsKey(tag))
            app.Log.Warning("There already is " + tag + " id, replacing it with the new object");
        tags[tag] = go;
    }

    public static void RemoveTag(string tag)
    {
        var app = App.Current;
        if (!Tags(app).Remove(tag))
            app.Log.Warning("There is no tag with " + tag + " id");
    }

    public static bool HasTag(string tag) => Tags(App.Current).ContainsKey(tag);

    /// <summary>The object under the tag; a tag nobody registered throws a key error (ask <see cref="HasTag"/>).</summary>
    public static Node GetObject(string tag) => Tags(App.Current)[tag];

    public static T? GetObject<T>(string tag) where T : class => GetObject(tag).GetComponent<T>();

    /// <summary>The first object registered under a tag keeps it.</summary>
    protected override void Awake() => Tags(App).TryAdd(tag, Node);

    /// <summary>Removes the entry under this tag, whichever object it names.</summary>
    protected override void OnDestroy() => Tags(App).Remove(tag);

    private static Dictionary<string, Node> Tags(App app) => app.Singletons.GetOrAdd(() => new Registry()).Objects;

    private sealed class Registry
    {
        public Dictionary<string, Node> Objects { get; } = new(StringComparer.Ordinal);
    }
}
