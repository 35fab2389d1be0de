using Kickwarden.Engine;

namespace Kickwarden.Game.Foundation;

/// <summary>
/// The game's own links (kickwarden://...) as the host hands them over. A link that comes before anything listens,
/// such as one given at launch, is kept and handed to the first listener.
/// </summary>
public sealed class DeepLinks
{
    public const string Scheme = "kickwarden";

    private Action<Uri>? activated;
    private Uri? pending;

    public event Action<Uri> Activated
    {
        add
        {
            activated += value;
            if (pending is not { } link)
                return;
            pending = null;
            value(link);
        }
        remove => activated -= value;
    }

    public static DeepLinks Of(App app) => app.Singletons.GetOrAdd(() => new DeepLinks());

    /// <summary>Hands the link on; links of another scheme are not the game's and are dropped.</summary>
    public void Open(Uri link)
    {
        if (link.Scheme != Scheme)
            return;
        if (activated is null)
            pending = link;
        else
            activated(link);
    }
}
