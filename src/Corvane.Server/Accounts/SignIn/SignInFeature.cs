/*
 * Exposes sign-in over HTTP and registers the services behind it. Every POST path goes through
 * Map, which asks Limits about the remote address, reads the body, runs a method of SignIns and
 * writes its result. A RefusedException from any of those steps becomes the status and text of the
 * reply. The version check is a plain GET outside that route.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Corvane.Server.Accounts;

/// <summary>The HTTP endpoints under "auth/".</summary>
internal sealed class SignInFeature : IFeature
{
    private const int LargestBody = 16 * 1024;

    /// <summary>
    /// One client is shared by the Google and text-message calls. Its ten seconds and 1 &lt;&lt; 20
    /// bytes (1 MiB) bound what a slow or huge answer can hold up; exceeding them throws the
    /// exception types that those callers turn into refusals.
    /// </summary>
    public void AddServices(IServiceCollection services) => services
        .AddSingleton(_ => new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = 1 << 20 })
        .AddSingleton<PhoneCodes>()
        .AddSingleton<GoogleIdentities>()
        .AddSingleton<SignIns>();

    public void MapEndpoints(IEndpointRouteBuilder endpoints)
    {
        var settings = endpoints.ServiceProvider.GetRequiredService<ServerSettings>();
        var signIns = endpoints.ServiceProvider.GetRequiredService<SignIns>();

        // Blank entries vanish from the versions: "1.2, 1.3," gives "1.2" and "1.3". Without a
        // configured link, the app is sent to /update on the host that it asked.
        endpoints.MapGet("/auth/version", context => context.Reply(new AppAllowVersions
        {
            versions = settings.AllowedVersions.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
            link = settings.UpdateLink.Length > 0 ? settings.UpdateLink : $"{context.Request.Scheme}://{context.Request.Host}/update",
        }));
        // Guest and VerifyCode finish synchronously and are wrapped to fit Map. They run inside
        // its try block, so their refusals are caught too.
        Map(endpoints, "/auth/guest", request => Task.FromResult(signIns.Guest(request)));
        Map(endpoints, "/auth/google", request => signIns.GoogleAsync(request, mayRegister: true));
        // The login paths share their method with the registering ones, but refuse an identity
        // that has no account.
        Map(endpoints, "/auth/login/google", request => signIns.GoogleAsync(request, mayRegister: false));
        Map(endpoints, "/auth/sms", request => signIns.SendCodeAsync(request, mayRegister: true));
        Map(endpoints, "/auth/login/sms", request => signIns.SendCodeAsync(request, mayRegister: false));
        Map(endpoints, "/auth/sms/verify", request => Task.FromResult(signIns.VerifyCode(request)));
    }

    private static void Map<TReply>(IEndpointRouteBuilder endpoints, string path, Func<AuthData, Task<TReply>> answer)
    {
        var limits = endpoints.ServiceProvider.GetRequiredService<Limits>();
        endpoints.MapPost(path, async context =>
        {
            try
            {
                // The limit is asked before the body is read, so a request over it costs no
                // parsing.
                var request = limits.AllowsSignIn(context.Connection.RemoteIpAddress)
                    ? await ReadAsync(context)
                    : throw new RefusedException(Refusal.TooMany);
                await context.Reply(await answer(request));
            }
            catch (RefusedException refused)
            {
                // Nobody is signed in yet: only the request can say which language the reader has.
                await context.Fail(refused.Refusal.Status, refused.Refusal.For(context.Request.GetTypedHeaders().AcceptLanguage));
            }
        });
    }

    private static async Task<AuthData> ReadAsync(HttpContext context)
    {
        context.LimitBody(LargestBody);
        try
        {
            // A body that is the JSON word null parses without an exception but yields no object,
            // hence the second check.
            return await JsonSerializer.DeserializeAsync<AuthData>(context.Request.Body, Wire.FieldsOnly, context.RequestAborted)
                ?? throw new RefusedException(Refusal.Malformed);
        }
        catch (Exception fault) when (fault is JsonException or BadHttpRequestException)
        {
            // ASP.NET Core reports a body over its size limit as BadHttpRequestException, so that
            // is answered like broken JSON.
            throw new RefusedException(Refusal.Malformed);
        }
    }
}
