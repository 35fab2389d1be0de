/*
 * Selects which of the three permission callbacks LocalPush.Request runs.
 */
namespace Kickwarden.Game.Store.Plugin;

public enum PermissionOutcome
{
    Granted,
    Denied,
    DeniedAndDontAskAgain,
}
