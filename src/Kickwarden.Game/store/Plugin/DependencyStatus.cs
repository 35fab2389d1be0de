/*
 * Names a check's outcome; Available is 0, hence the enum's default value.
 */
namespace Kickwarden.Game.Store.Plugin;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}
