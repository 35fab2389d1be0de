namespace Kickwarden.Desktop;

public static class ExitCodes
{
    public const int Success = 0;

    /// <summary>There is no screen to open a window on.</summary>
    public const int NoDisplay = 1;

    public const int BadOptions = 2;

    /// <summary>The game could not start, such as when the embedded server's catalogue is broken.</summary>
    public const int StartFailed = 3;
}
