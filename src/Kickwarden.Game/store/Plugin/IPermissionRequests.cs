namespace Kickwarden.Game.Store.Plugin;

/// <summary>The runtime permission request, with its three outcomes.</summary>
public interface IPermissionRequests
{
    void Request(string permission, PermissionCallbacks callbacks);
}
