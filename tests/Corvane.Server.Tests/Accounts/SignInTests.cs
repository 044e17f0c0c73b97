/*
 * Checks signing up and signing in over HTTP as a guest, by phone code and through Google, each
 * test with a server of its own. For a phone, "auth/sms" sends a code and "auth/sms/verify" trades
 * it for a token, making the account if there is none; "auth/login/sms" sends one only to a known
 * number. SignIn is for requests that must succeed, while tests of refusals look at the response
 * of server.Post. Time is moved through server.Clock, so nothing waits for real.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Corvane.Server.Tests.Accounts;

public sealed class SignInTests
{
    private const string Phone = "9121234567";
    private static readonly CCD Blonde = new() { CIS_HairColor = 3, Name_HairColor = "blonde" };

    [Fact]
    public async Task Guests_are_distinct_and_their_tokens_outlive_a_restart_without_being_stored()
    {
        await using var server = await ServerUnderTest.Start();
        // The account made here gets some id n and the next line's gets n + 1, so the first guest
        // will be n + 2. Its usual name is taken beforehand in lower case, which forces the server
        // to find it another; Assert.Distinct below relies on this.
        var nextName = UserNames.ForNewcomer(server.NewAccount().userId + 2);
        server.NewAccount(nextName.ToLowerInvariant());
        var first = await SignIn(server, "auth/guest", new AuthData { character = Blonde });
        var second = await SignIn(server, "auth/guest", new AuthData());

        Assert.Equal(Blonde, first.character);
        Assert.True(first.userId > 0 && first.userId != second.userId);
        Assert.Distinct([nextName, first.username, second.username]);

        await server.Stop();
        // No file in the data folder may contain the token as text, yet the same token must still
        // connect after the restart.
        Assert.All(Directory.GetFiles(server.Settings.DataFolder), file => Assert.DoesNotContain(first.token, File.ReadAllText(file)));
        await server.Restart();
        var peer = await server.Connect(first);
        Assert.Equal(1000, (await peer.Ask<CorvaneData>("home", "en")).currencies.soft_currency);
    }

    /// <summary>
    /// Broken JSON, a null body, an unknown item and an impossible number give 400. A number
    /// without an account and an unknown path give 404, a wrong code 401, and Google sign-in on a
    /// server not set up for it 503. The body has to repeat the status, and no user with id 1 may
    /// exist afterwards.
    /// </summary>
    [Theory]
    [InlineData("auth/guest", "{", 400)]
    [InlineData("auth/guest", "null", 400)]
    [InlineData("auth/guest", """{"character": {"CIS_Hat": 9999}}""", 400)]
    [InlineData("auth/sms", """{"phone": "12' OR 1=1 --"}""", 400)]
    [InlineData("auth/sms", """{"phone": null}""", 400)]
    [InlineData("auth/login/sms", """{"phone": "9121234567"}""", 404)]
    [InlineData("auth/sms/verify", """{"phone": "9121234567", "code": ""}""", 401)]
    [InlineData("auth/google", """{"authcode": "anything"}""", 503)]
    [InlineData("auth/nothing", "{}", 404)]
    public async Task A_bad_request_gets_an_error_record_and_makes_no_account(string path, string body, int status)
    {
        await using var server = await ServerUnderTest.Start();

        var response = await server.Http.PostAsync(path, new StringContent(body, Encoding.UTF8, "application/json"));

        Assert.Equal(status, (int)response.StatusCode);
        Assert.Equal(status, (await response.Content.ReadFromJsonAsync<ErrorResponse>(Wire.FieldsOnly)).statusCode);
        Assert.Null(server.Get<Users>().Find(1));
    }

    /// <summary>
    /// A leading zero, Persian digits, spaces and hyphens all come down to the same number.
    /// </summary>
    [Theory]
    [InlineData("09121234567")]
    [InlineData("۰۹۱۲۱۲۳۴۵۶۷")]
    [InlineData("0912 123-4567")]
    public async Task A_known_number_signs_in_however_it_is_written_and_keeps_its_avatar(string written)
    {
        await using var server = await ServerUnderTest.Start();
        await server.Post("auth/sms", new AuthData { phone = Phone });
        var made = await SignIn(server, "auth/sms/verify", new AuthData { phone = Phone, code = server.LastPhoneCode, character = Blonde });

        await server.Post("auth/login/sms", new AuthData { phone = written });
        // No character is sent this time, so the avatar that comes back must be the one kept from
        // signing up.
        var again = await SignIn(server, "auth/sms/verify", new AuthData { phone = written, code = server.LastPhoneCode });

        Assert.Equal((made.userId, Blonde), (again.userId, again.character));
    }

    /// <summary>
    /// A code lives for 120 seconds, tested one second to either side. Four wrong guesses leave it
    /// usable and the fifth ends it, even for the right code afterwards. A code that has signed
    /// someone in once is spent.
    /// </summary>
    [Theory]
    [InlineData("in time", true)]
    [InlineData("a few wrong guesses", true)]
    [InlineData("expired", false)]
    [InlineData("used", false)]
    [InlineData("guessed at", false)]
    public async Task A_code_works_once_for_two_minutes_and_few_guesses(string history, bool works)
    {
        await using var server = await ServerUnderTest.Start();
        await server.Post("auth/sms", new AuthData { phone = Phone });
        Task<HttpResponseMessage> Verify(string code) => server.Post("auth/sms/verify", new AuthData { phone = Phone, code = code });

        server.Clock.Advance(TimeSpan.FromSeconds(history == "expired" ? 121 : 119));
        for (var guess = history switch { "guessed at" => 5, "a few wrong guesses" => 4, _ => 0 }; guess > 0; guess--)
        {
            await Verify("wrong!");
        }

        if (history == "used")
        {
            await Verify(server.LastPhoneCode);
        }

        Assert.Equal(works, (await Verify(server.LastPhoneCode)).IsSuccessStatusCode);
    }

    /// <summary>
    /// Of eight requests in a row only five send a code. Sixteen minutes later the number may ask
    /// again.
    /// </summary>
    [Fact]
    public async Task Resends_are_limited_for_a_while()
    {
        await using var server = await ServerUnderTest.Start();
        for (var send = 0; send < 8; send++)
        {
            await server.Post("auth/sms", new AuthData { phone = Phone });
        }

        Assert.Equal(5, server.PhoneCodes.Count);
        server.Clock.Advance(TimeSpan.FromMinutes(16));
        Assert.True((await server.Post("auth/sms", new AuthData { phone = Phone })).IsSuccessStatusCode);
    }

    [Fact]
    public async Task A_server_of_its_own_posts_codes_to_its_gateway_and_refuses_without_one()
    {
        Dictionary<string, string>? posted = null;
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, so gateway.Urls holds the real address only
        // after StartAsync. Kestrel has to be added by hand because an empty builder brings no
        // server.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        await using var gateway = builder.Build();
        gateway.Run(async context => posted = await context.Request.ReadFromJsonAsync<Dictionary<string, string>>());
        await gateway.StartAsync();
        await using var server = await ServerUnderTest.Start(settings: settings => settings.ShowPhoneCode = null);

        // With ShowPhoneCode null and no gateway set there is no way to deliver a code, so the
        // request is refused with 503.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await server.Post("auth/sms", new AuthData { phone = Phone })).StatusCode);

        // The setting is changed while the server runs and must count for the next request. The
        // gateway keeps the posted phone and code, and signing in with exactly these shows that
        // they are what a player would need.
        server.Settings.SmsGateway = gateway.Urls.First();
        await server.Post("auth/sms", new AuthData { phone = Phone });
        await SignIn(server, "auth/sms/verify", new AuthData { phone = posted!["phone"], code = posted["code"] });
    }

    [Fact]
    public async Task Google_signs_up_once_and_signs_in_only_known_accounts()
    {
        await using var google = await LocalGoogle.Start();
        await using var server = await ServerUnderTest.Start(settings: google.Configure);
        // A function and not a value, so that each request gets a code of its own from the local
        // Google.
        AuthData Consent() => new() { authcode = google.CodeFor("a@example.com") };

        // Logging in must not create an account: an unknown identity gets 404. Only "auth/google"
        // signs up, and afterwards both paths lead to the same user and avatar.
        Assert.Equal(HttpStatusCode.NotFound, (await server.Post("auth/login/google", Consent())).StatusCode);
        var made = await SignIn(server, "auth/google", new AuthData { authcode = Consent().authcode, character = Blonde });

        foreach (var path in new[] { "auth/google", "auth/login/google" })
        {
            var again = await SignIn(server, path, Consent());
            Assert.Equal((made.userId, Blonde), (again.userId, again.character));
        }
    }

    /// <summary>
    /// Each case spoils one thing and must end in 401. "code" sends a code that was never issued,
    /// and "signature" has the identity forged. The others overwrite a claim: the audience, the
    /// issuer, or an expiry of 1000 seconds after the start of 1970, long past.
    /// </summary>
    [Theory]
    [InlineData("code", "")]
    [InlineData("signature", "")]
    [InlineData("aud", "another-app")]
    [InlineData("iss", "https://elsewhere.example")]
    [InlineData("exp", 1000)]
    public async Task Google_identities_are_checked(string falsified, object value)
    {
        await using var google = await LocalGoogle.Start();
        await using var server = await ServerUnderTest.Start(settings: google.Configure);
        google.Forges = falsified == "signature";
        google.Tamper = claims => claims[falsified] = value;

        var response = await server.Post("auth/google", new AuthData { authcode = falsified == "code" ? "made-up" : google.CodeFor("a@b.c") });

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
    }

    /// <summary>
    /// EnsureSuccessStatusCode throws on a refusal, so a test fails at the request itself and not
    /// later on an empty token.
    /// </summary>
    private static async Task<AppToken> SignIn(ServerUnderTest server, string path, AuthData request) =>
        await (await server.Post(path, request)).EnsureSuccessStatusCode().Content.ReadFromJsonAsync<AppToken>(Wire.FieldsOnly);
}
