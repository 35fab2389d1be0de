/*
 * Runs the server as a console process: it parses the arguments, then prints help, checks the
 * pictures, or starts the server and waits for SIGINT or SIGTERM. Exit code 2 means a wrong
 * argument, 1 a failed start or missing pictures, and 0 a normal end.
 */
using System.Data.Common;
using System.Runtime.InteropServices;
using Kickwarden.Server;
using Kickwarden.Server.Catalogue;

ServerCommandLine commandLine;
try
{
    commandLine = ServerCommandLine.Parse(args);
}
catch (ArgumentException error)
{
    Console.Error.WriteLine($"Kickwarden.Server: {error.Message}");
    Console.Error.WriteLine("Try --help.");
    return 2;
}
if (commandLine.ShowHelp)
{
    Console.WriteLine(ServerCommandLine.Usage);
    return 0;
}

KickwardenServer server;
try
{
    // Inside the try, so a catalogue that cannot be loaded is reported like a failed start.
    if (commandLine.CheckPictures)
        return CheckPictures();
    server = await KickwardenServer.StartAsync(new ServerOptions { DataDir = commandLine.DataDir, Urls = commandLine.Urls });
}
catch (Exception error) when (error is CatalogueException or IOException or UnauthorizedAccessException or DbException
                                   or InvalidOperationException or FormatException)
{
    Console.Error.WriteLine($"Kickwarden.Server cannot start: {error.Message}");
    return 1;
}

await using (server)
{
    var stopped = new TaskCompletionSource();
    void Stop(PosixSignalContext context)
    {
        // Cancels the signal's default action, which would end the process before the server is
        // disposed.
        context.Cancel = true;
        // A second signal finds the task already completed; TrySetResult ignores that where
        // SetResult would throw.
        stopped.TrySetResult();
    }
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    Console.WriteLine($"Kickwarden server listening on {server.BaseAddress} with data in {commandLine.DataDir}.");
    Console.WriteLine("Ctrl+C stops it.");
    await stopped.Task;
}
return 0;

static int CheckPictures()
{
    var content = Path.Combine(AppContext.BaseDirectory, "Content");
    var catalogue = CatalogueLoader.LoadFile(Path.Combine(content, CatalogueLoader.FileName));
    var missing = PictureCheck.Missing(catalogue, Path.Combine(content, "images"));
    foreach (var path in missing)
        Console.WriteLine($"missing: {path}");
    // With 40 listed pictures and 3 missing, this prints 37 present and the exit code is 1.
    Console.WriteLine($"{catalogue.PicturePaths().Count() - missing.Count} pictures present, {missing.Count} missing.");
    return missing.Count == 0 ? 0 : 1;
}
