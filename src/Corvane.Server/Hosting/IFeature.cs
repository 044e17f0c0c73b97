using Microsoft.AspNetCore.Routing;

namespace Corvane.Server.Hosting;

/// <summary>One area of the server. Work that outlives a request belongs in a hosted service that the feature adds.</summary>
public interface IFeature
{
    void AddServices(IServiceCollection services);

    /// <summary>Maps socket commands and subscribes to <see cref="DomainEvents"/>. Runs after the migrations, before listening.</summary>
    void MapCommands(Commands commands, IServiceProvider services)
    {
    }

    void MapEndpoints(IEndpointRouteBuilder endpoints)
    {
    }
}
