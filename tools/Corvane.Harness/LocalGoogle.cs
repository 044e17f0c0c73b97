/*
 * Runs a small web server that plays the provider's side of an authorization code flow. CodeFor,
 * called directly or by /authorize, stores a grant under a new code; /token takes the grant out,
 * checks the request against it and answers with a signed identity token, which can be verified
 * with the key from /keys. Start has to finish before Configure or AuthorizationEndpoint is used,
 * because the port is not known earlier. Email is read when /authorize issues a code, but Tamper
 * and Forges when the token is made.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Corvane.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.Harness;

/// <summary>An identity provider on loopback that stands where Google stands: consent page, code exchange and signing keys.</summary>
public sealed class LocalGoogle : IAsyncDisposable
{
    public const string ClientId = "corvane-tests";

    private readonly RSA _key = RSA.Create(2048);
    private readonly ConcurrentDictionary<string, (string Email, string RedirectUri, string Challenge)> _codes = [];
    /// <summary>
    /// Links a token to its key: the same id stands in the token's header and in the published key.
    /// </summary>
    private readonly string _keyId = Secrets.NewLinkCode();
    private readonly WebApplication _app;

    private LocalGoogle()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free one, so instances can run side by side. The empty
        // builder brings no server or routing, hence the explicit calls.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddRoutingCore();
        _app = builder.Build();
        _app.MapGet("/authorize", Authorize);
        _app.MapPost("/token", ExchangeAsync);
        _app.MapGet("/keys", PublishKeys);
    }

    /// <summary>A GET of this consents at once, as <see cref="Email"/>, and redirects with a code.</summary>
    public string AuthorizationEndpoint => $"{Address}/authorize";

    public string Email { get; set; } = "player@example.com";

    /// <summary>Alters the claims of the tokens issued from now on.</summary>
    public Action<Dictionary<string, object>>? Tamper { get; set; }

    /// <summary>Signs with a key other than the published one.</summary>
    public bool Forges { get; set; }

    private string Address => _app.Urls.First();

    public static async Task<LocalGoogle> Start()
    {
        var provider = new LocalGoogle();
        await provider._app.StartAsync();
        return provider;
    }

    public void Configure(ServerSettings settings)
    {
        settings.Google.ClientId = ClientId;
        settings.Google.TokenEndpoint = $"{Address}/token";
        // PublishKeys ignores the id. It keeps the address distinct for each instance, so keys
        // cached by address do not get mixed up even if a port is reused.
        settings.Google.KeysEndpoint = $"{Address}/keys?id={_keyId}";
        // Must equal the "iss" claim that IdentityToken writes.
        settings.Google.Issuer = Address;
    }

    /// <summary>A single-use code, as if that user had just consented.</summary>
    public string CodeFor(string email, string redirectUri = "", string challenge = "")
    {
        var code = Secrets.NewLinkCode();
        // The empty defaults matter at the exchange: an empty challenge skips the verifier check,
        // and an empty redirect matches a request that sends none.
        _codes[code] = (email, redirectUri, challenge);
        return code;
    }

    public async ValueTask DisposeAsync()
    {
        // The server goes first, since its handlers use the key.
        await _app.DisposeAsync();
        _key.Dispose();
    }

    private static string Encode(object value) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(value));

    private Task Authorize(HttpContext context)
    {
        var query = context.Request.Query;
        var redirect = query["redirect_uri"].ToString();
        context.Response.Redirect(QueryHelpers.AddQueryString(redirect, new Dictionary<string, string?>
        {
            ["code"] = CodeFor(Email, redirect, query["code_challenge"].ToString()),
            ["state"] = query["state"],
        }));
        return Task.CompletedTask;
    }

    private async Task ExchangeAsync(HttpContext context)
    {
        var form = await context.Request.ReadFormAsync();
        // The code is removed before anything else is checked, so a failed exchange spends it too,
        // and of two simultaneous requests only one gets the grant. With a challenge, the hashed
        // and encoded verifier must reproduce it exactly.
        if (_codes.TryRemove(form["code"].ToString(), out var grant)
            && form["client_id"] == ClientId
            && grant.RedirectUri == form["redirect_uri"].ToString()
            && (grant.Challenge == "" || grant.Challenge == Base64Url.EncodeToString(Secrets.Hash(form["code_verifier"].ToString()))))
        {
            await context.Response.WriteAsJsonAsync(new { id_token = IdentityToken(grant.Email) });
        }
        else
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
    }

    private Task PublishKeys(HttpContext context)
    {
        var key = _key.ExportParameters(includePrivateParameters: false);
        // A JSON web key carries its modulus and exponent in Base64Url, the same encoding as the
        // parts of the token.
        var (n, e) = (Base64Url.EncodeToString(key.Modulus), Base64Url.EncodeToString(key.Exponent));
        return context.Response.WriteAsJsonAsync(new { keys = new[] { new { kty = "RSA", alg = "RS256", kid = _keyId, n, e } } });
    }

    private string IdentityToken(string email)
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var claims = new Dictionary<string, object>
        {
            ["iss"] = Address,
            ["aud"] = ClientId,
            ["sub"] = $"id-{email}",
            ["email"] = email,
            ["iat"] = now,
            ["exp"] = now + 600,
        };
        // Runs before the claims are encoded and signed, so an altered token still has a matching
        // signature.
        Tamper?.Invoke(claims);
        // The signature covers exactly these characters, header and claims joined by a dot, so
        // they are encoded once and reused below.
        var signed = $"{Encode(new { alg = "RS256", typ = "JWT", kid = _keyId })}.{Encode(claims)}";
        // The header still names the published key, so a verifier finds that key and then fails on
        // the signature. The throwaway key is disposed on return; without forging there is nothing
        // to dispose.
        using var forgery = Forges ? RSA.Create(2048) : null;
        var signature = (forgery ?? _key).SignData(Encoding.ASCII.GetBytes(signed), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return $"{signed}.{Base64Url.EncodeToString(signature)}";
    }
}
