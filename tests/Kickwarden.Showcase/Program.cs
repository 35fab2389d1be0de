using Kickwarden.Desktop;
using Kickwarden.Engine.Tests.Showcase;
using Kickwarden.Game;

// The showcase takes the game's own command line, so it can be sized and pointed at a data folder the same way.
DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args, Path.Combine(Path.GetTempPath(), "kickwarden-showcase"));
}
catch (OptionsError error)
{
    Console.Error.WriteLine(error.Message);
    return ExitCodes.BadOptions;
}

return DesktopHost.Run(options with { Scene = options.Scene ?? ShowcaseScene.Name }, GameResources.Open(), (app, _) =>
{
    // A script watching the window reads this line to know the click arrived.
    ShowcaseScene.Install(app, () => Console.WriteLine("clicked"));
    // At the top of a phone game the back key leaves it; here it also lets a script close the window without a window manager.
    app.Input.Back += app.Platform.Quit;
});
