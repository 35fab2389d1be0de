/*
 * Grades push-service logging; StartPlugin passes Verbose for logs, Fatal for alerts.
 */
namespace Kickwarden.Game.Store.Plugin;

public enum PushLogLevel
{
    None,
    Fatal,
    Error,
    Warn,
    Info,
    Debug,
    Verbose,
}
