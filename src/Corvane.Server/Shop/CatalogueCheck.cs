using Microsoft.Extensions.Hosting;

namespace Corvane.Server.Shop;

/// <summary>Files of the shop that cannot be read stop the server's start all the same, once it listens.</summary>
internal sealed class CatalogueCheck(ItemCatalogue catalogue) : IHostedLifecycleService
{
    public Task StartedAsync(CancellationToken cancellationToken) => catalogue.Read;

    public Task StartingAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StoppingAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StoppedAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
