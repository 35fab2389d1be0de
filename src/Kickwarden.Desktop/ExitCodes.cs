namespace Kickwarden.Desktop;

public static class ExitCodes
{
    public const int Success = 0;

    /// <summary>There is no screen to open a window on.</summary>
    public const int NoDisplay = 1;

    public const int BadOptions = 2;
}
