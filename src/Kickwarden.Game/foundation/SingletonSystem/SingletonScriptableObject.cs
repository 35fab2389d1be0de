using System.Text.Json.Serialization;
using Kickwarden.Engine;

namespace Kickwarden.Game.Foundation.SingletonSystem;

/// <summary>
/// A settings asset with one instance per app, found among the resource files or made in memory by its policy
/// <typeparamref name="CT"/>, and set up once.
/// </summary>
public abstract class SingletonScriptableObject<T, CT> : ScriptableObjectBehavior
    where T : SingletonScriptableObject<T, CT>, new()
    where CT : ICreationMethod, new()
{
    [JsonIgnore]
    private bool isSetuped;

    /// <summary>The app's instance, found or made on first use; a missing located asset is logged and fails.</summary>
    public static T Instance
    {
        get
        {
            var app = App.Current;
            if (app.Singletons.Get<T>() is { } live)
                return live;
            T? made;
            if (new CT() is ICreationMethodLocated)
            {
                made = app.Settings.TryGet<T>();
                if (made is null)
                {
                    var message = $"No {typeof(T).FullName} Manager Found in Resources/Manager";
                    app.Log.Error(message);
                    throw new InvalidOperationException(message);
                }

                made.isSetuped = false;
            }
            else
            {
                made = new T();
            }

            app.Singletons.Set(made);
            made.Setup();
            return made;
        }
    }

    /// <summary>Runs <see cref="OnSetup"/> once for this instance and makes it the app's instance.</summary>
    public void Setup()
    {
        if (isSetuped)
            return;
        App.Current.Singletons.Set((T)this);
        OnSetup();
        isSetuped = true;
    }

    /// <summary>Clears the set-up flag and sets up again, so <see cref="OnSetup"/> runs once more.</summary>
    public sealed override void Initialize()
    {
        isSetuped = false;
        Setup();
    }

    protected virtual void OnSetup() { }
}
