/*
 * Reads the port and data folder from the arguments and the WeChat app secret from the
 * environment, starts LocalGameServer with them and prints its addresses. It then waits until
 * SIGINT or SIGTERM cancels a token, and ends through the using declarations, which dispose in
 * reverse order, so the server goes before the loggers. Exit code 2 means bad arguments or a data
 * folder in use, 0 a requested stop.
 */
using IdleFarm.Server;
using Microsoft.Extensions.Logging;

// Runs the game server alone: dotnet run --project src/IdleFarm.Server -- --port 5080 --data-dir DIR
var port = 5080;
var dataDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "IdleFarm", "server");
string? secret = Environment.GetEnvironmentVariable("IDLEFARM_WECHAT_APP_SECRET");
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        // A value that is not a number from 0 to 65535 fails the guard and falls to default, so
        // --port 70000 prints the usage and exits with 2.
        case "--port" when int.TryParse(args[i + 1], out var p) && p is >= 0 and <= 65535:
            port = p;
            break;
        case "--data-dir":
            dataDir = args[i + 1];
            break;
        default:
            Console.Error.WriteLine("usage: IdleFarm.Server [--port N] [--data-dir DIR]   (WeChat app secret from IDLEFARM_WECHAT_APP_SECRET)");
            return 2;
    }
}

using var loggers = LoggerFactory.Create(b => b.AddSimpleConsole(o => o.SingleLine = true).SetMinimumLevel(LogLevel.Information).AddFilter("Microsoft", LogLevel.Warning));
LocalGameServer started;
try
{
    started = await LocalGameServer.StartAsync(new LocalServerOptions
    {
        DataDir = dataDir,
        Port = port,
        LoggerFactory = loggers,
        WeChatAppSecret = secret,
    });
}
catch (DataFolderInUse e)
{
    Console.Error.WriteLine($"IdleFarm.Server: data folder {e.Message}");
    return 2;
}
await using var server = started;
Console.WriteLine($"API host: {server.ApiHost}");
Console.WriteLine($"WeChat web API: {server.WeChatApiBase}   authorisation page: {server.WeChatAuthorisationPage}");
using var stop = new CancellationTokenSource();
void Stop(System.Runtime.InteropServices.PosixSignalContext context)
{
    // Without this the default handling of the signal would end the process before the server is
    // disposed.
    context.Cancel = true;
    stop.Cancel();
}
using var onInterrupt = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGINT, Stop);
using var onTerminate = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, Stop);
try
{
    await Task.Delay(Timeout.Infinite, stop.Token);
}
catch (OperationCanceledException)
{
}
return 0;
