/*
 * Serves the content store over HTTP: one route answers with a label's manifest, the other with
 * the bytes of a single file. The store is resolved while the endpoints are mapped, so its files
 * are read before the server listens, and a request only looks them up in memory.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Corvane.Server.Content;

/// <summary>Serves each label's manifest and files.</summary>
internal sealed class ContentFeature : IFeature
{
    public void AddServices(IServiceCollection services) => services.AddSingleton<ContentStore>();

    public void MapEndpoints(IEndpointRouteBuilder endpoints)
    {
        var store = endpoints.ServiceProvider.GetRequiredService<ContentStore>();
        endpoints.MapGet("/content/{label}", context => context.Reply(store.ManifestOf(Part(context, "label"))));
        // An unknown file gets a 404, whereas an unknown label above gets an empty manifest.
        endpoints.MapGet("/content/{label}/{**path}", context =>
            store.Find(Part(context, "label"), Part(context, "path")) is { } bytes
                ? Results.Bytes(bytes).ExecuteAsync(context)
                : context.Fail(StatusCodes.Status404NotFound));
    }

    private static string Part(HttpContext context, string name) => context.GetRouteValue(name) as string ?? "";
}
