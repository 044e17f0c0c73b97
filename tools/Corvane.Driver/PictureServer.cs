/*
 * Paints one picture in memory and serves it over HTTP from a minimal web host. Start must be used
 * to obtain a listening instance, and disposing it shuts the host down.
 */
using Corvane.Art;
using Corvane.Engine;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using SkiaSharp;

namespace Corvane.Driver;

/// <summary>Serves one picture on loopback, for news that shows one.</summary>
public sealed class PictureServer(WebApplication site) : IAsyncDisposable
{
    public string Address => site.Urls.First() + "/picture.png";

    public static async Task<PictureServer> Start()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port, so Address is usable only once the site has
        // started.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        // The empty builder registers no routing, which MapGet needs.
        builder.Services.AddRoutingCore();
        var site = builder.Build();
        // Painted once, so each request gets the same bytes.
        var picture = Paint();
        site.MapGet("/picture.png", () => Results.Bytes(picture, "image/png"));
        await site.StartAsync();
        return new PictureServer(site);
    }

    public ValueTask DisposeAsync() => site.DisposeAsync();

    private static byte[] Paint()
    {
        var area = new SKRect(0, 0, 800, 400);
        using var surface = SKSurface.Create(new SKImageInfo(800, 400));
        surface.Canvas.Box(area, Theme.SmallRadius, Brush.Vertical(area, ButtonStyle.Magic.Top, ButtonStyle.Magic.Bottom));
        Icons.PaintEmoji(surface.Canvas, "🎉", SKRect.Create(260, 60, 280, 280));
        using var image = surface.Snapshot();
        // Encode without arguments yields PNG, matching the content type served.
        using var file = image.Encode();
        return file.ToArray();
    }
}
