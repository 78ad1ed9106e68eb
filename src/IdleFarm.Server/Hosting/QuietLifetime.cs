using Microsoft.Extensions.Hosting;

namespace IdleFarm.Server.Hosting;

/// <summary>Leaves the process's signals alone: inside the desktop game, Ctrl+C and SIGTERM belong to the game, not to its server.</summary>
internal sealed class QuietLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
