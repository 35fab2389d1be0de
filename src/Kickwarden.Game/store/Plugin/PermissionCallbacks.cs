namespace Kickwarden.Game.Store.Plugin;

/// <summary>What happens on each outcome of a permission request; each gets the permission's name.</summary>
public sealed class PermissionCallbacks
{
    public Action<string>? PermissionGranted { get; init; }
    public Action<string>? PermissionDenied { get; init; }
    public Action<string>? PermissionDeniedAndDontAskAgain { get; init; }
}
