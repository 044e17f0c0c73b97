/*
 * Serves a handful of fixed HTML pages. Each is put together once, when the endpoints are mapped,
 * by setting its own text into a shared frame, and every GET then returns that finished string.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Corvane.Server.Site;

/// <summary>The few pages meant for a browser. The front page doubles as the app's network check.</summary>
internal sealed class SiteFeature : IFeature
{
    public void AddServices(IServiceCollection services)
    {
    }

    public void MapEndpoints(IEndpointRouteBuilder endpoints)
    {
        Map(endpoints, "/", "front");
        Map(endpoints, "/privacy", "privacy");
        Map(endpoints, "/terms", "terms");
        Map(endpoints, "/update", "update");
    }

    private static void Map(IEndpointRouteBuilder endpoints, string path, string page)
    {
        // Read here and captured by the handler, so a changed file does not show until the
        // endpoints are mapped again.
        var html = DataFiles.Text("Site/frame.html").Replace("<!-- page -->", DataFiles.Text($"Site/{page}.html"));
        endpoints.MapGet(path, context =>
        {
            context.Response.ContentType = "text/html; charset=utf-8";
            return context.Response.WriteAsync(html);
        });
    }
}
