using Kickwarden.Desktop;
using Kickwarden.Game;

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

if (options.ShowHelp)
{
    Console.Out.WriteLine(DesktopOptions.Usage);
    return ExitCodes.Success;
}

return DesktopHost.Run(options, GameResources.Open(), GameStartup.Configure);
