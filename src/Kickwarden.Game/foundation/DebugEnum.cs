namespace Kickwarden.Game.Foundation;

/// <summary>The categories of <see cref="GameDebug"/> lines, as bits of its mask.</summary>
[Flags]
public enum DebugEnum
{
    Physics = 1,
    Logic = 2,
    Visual = 4,
    TODO = 8,
    Match = 16,
    Buff = 32,
    Socket = 64,
    Managers = 128,
    Custom = 256,
    StartUp = 512,
    Restful = 1024,
    UI = 2048,
}
