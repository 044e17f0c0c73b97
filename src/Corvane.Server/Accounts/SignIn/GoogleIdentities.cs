/*
 * Turns the authorisation code sent by the app into a Google account id and an email. VerifyAsync
 * parses the code into a grant, ExchangeAsync trades that for an identity token, and the token is
 * verified before its fields are used. Expected failures end as one of two refusals: NoGoogle when
 * the service is not set up or not reachable, BadGoogleCode when the code or token does not hold
 * up.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Google.Apis.Auth;

namespace Corvane.Server.Accounts;

/// <summary>Exchanges an authorisation code for an identity token, and checks that token's signature, issuer, audience and age.</summary>
internal sealed class GoogleIdentities(ServerSettings settings, HttpClient http, ILogger<GoogleIdentities> log)
{
    public async Task<(string Id, string Email)> VerifyAsync(string authCode)
    {
        // Without a client id there is no audience to check a token against, so no request is
        // made.
        if (settings.Google.ClientId.Length == 0)
        {
            throw new RefusedException(Refusal.NoGoogle);
        }

        try
        {
            // The tolerance accepts a token whose issue time is up to five minutes ahead of this
            // server's clock.
            var options = new SignedTokenVerificationOptions
            {
                CertificatesUrl = settings.Google.KeysEndpoint,
                TrustedAudiences = { settings.Google.ClientId },
                TrustedIssuers = { settings.Google.Issuer },
                IssuedAtClockTolerance = TimeSpan.FromMinutes(5),
            };
            var token = await ExchangeAsync(GoogleGrant.Parse(authCode));
            var identity = await JsonWebSignature.VerifySignedTokenAsync<GoogleJsonWebSignature.Payload>(token, options);
            // The subject is the id by which accounts are found and linked, so it must be there; a
            // missing email merely becomes "".
            return string.IsNullOrEmpty(identity.Subject)
                ? throw new RefusedException(Refusal.BadGoogleCode)
                : (identity.Subject, identity.Email ?? "");
        }
        catch (Exception fault) when (fault is InvalidJwtException or JsonException or FormatException)
        {
            throw new RefusedException(Refusal.BadGoogleCode);
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            // HttpClient reports its own timeout as TaskCanceledException, so a slow answer lands
            // here together with a failed connection.
            log.LogWarning("Google could not be reached: {Reason}", fault.Message);
            throw new RefusedException(Refusal.NoGoogle);
        }
    }

    private async Task<string> ExchangeAsync(GoogleGrant grant)
    {
        // Empty values are filtered out, so a grant without a verifier, for example, sends no
        // code_verifier field at all.
        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["grant_type"] = "authorization_code",
            ["code"] = grant.Code,
            ["redirect_uri"] = grant.RedirectUri,
            ["code_verifier"] = grant.Verifier,
            ["client_id"] = settings.Google.ClientId,
            ["client_secret"] = settings.Google.ClientSecret,
        }.Where(field => field.Value.Length > 0));
        using var response = await http.PostAsync(settings.Google.TokenEndpoint, form);
        // The body of an error status is not read; it leaves the reply null and meets the same
        // refusal as a missing or empty token.
        var reply = response.IsSuccessStatusCode ? await response.Content.ReadFromJsonAsync<TokenReply>() : null;
        return reply?.id_token is { Length: > 0 } token ? token : throw new RefusedException(Refusal.BadGoogleCode);
    }

    private sealed record TokenReply(string? id_token);
}
