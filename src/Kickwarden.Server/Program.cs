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
    server = await KickwardenServer.StartAsync(new ServerOptions { DataDir = commandLine.DataDir, Urls = commandLine.Urls });
}
catch (CatalogueException error)
{
    Console.Error.WriteLine($"Kickwarden.Server cannot start: {error.Message}");
    return 1;
}
catch (IOException error)
{
    Console.Error.WriteLine($"Kickwarden.Server cannot start: {error.Message}");
    return 1;
}

await using (server)
{
    var stopped = new TaskCompletionSource();
    void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        stopped.TrySetResult();
    }
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    Console.WriteLine($"Kickwarden server listening on {server.BaseAddress} with data in {commandLine.DataDir}. Ctrl+C stops it.");
    await stopped.Task;
}
return 0;
