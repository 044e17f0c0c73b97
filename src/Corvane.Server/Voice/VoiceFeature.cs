using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Corvane.Server.Voice;

/// <summary>Passes speech between the players of a match, on WebSockets of its own so that it never delays a move.</summary>
internal sealed class VoiceFeature : IFeature
{
    public void AddServices(IServiceCollection services) => services.AddSingleton<VoiceRooms>().AddSingleton<VoiceRelay>();

    public void MapEndpoints(IEndpointRouteBuilder endpoints) =>
        endpoints.MapGet("/voice/{matchId}", endpoints.ServiceProvider.GetRequiredService<VoiceRelay>().ServeAsync);
}
