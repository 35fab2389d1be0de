/*
 * Parses the command line, then plays the game and exits with its result.
 */
using Kickwarden.Desktop;

DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (OptionsError error)
{
    Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine();
    Console.Error.WriteLine(DesktopOptions.Usage);
    return ExitCodes.BadOptions;
}

// Help ends here, before any server or window starts.
if (options.ShowHelp)
{
    Console.Out.WriteLine(DesktopOptions.Usage);
    return ExitCodes.Success;
}

return GameLaunch.Play(options);
