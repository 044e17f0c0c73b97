/*
 * Runs the client against small web servers on the local machine to check error notices, picture
 * downloads and sign-up through Google. Serve starts a server that gives one answer to all
 * requests, and a Scenario supplies the running app whose notices are read. Results arrive through
 * events, so the tests attach a handler and then let frames pass or wait for a condition.
 */
using System.Web;
using Corvane.Core.Authentication;
using Corvane.Driver;
using Corvane.Harness;
using Corvane.Mono;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using SkiaSharp;

namespace Corvane.Client.Tests;

/// <summary>What goes over plain HTTP: failed replies, pictures, and the Google flow.</summary>
public class WebTests
{
    private const string Generic = "The information was not entered correctly.";

    /// <summary>
    /// The notice is the message if it has text, otherwise the error. The fourth case has a message
    /// but no statusCode and gets the generic text, as does a body that is not JSON.
    /// </summary>
    [Theory]
    [InlineData(404, """{"message":"Own words","statusCode":404}""", "Own words")]
    [InlineData(404, """{"message":"","statusCode":404}""", Generic)]
    [InlineData(503, """{"message":"","error":"Own words","statusCode":503}""", "Own words")]
    [InlineData(503, """{"message":"Own words"}""", Generic)]
    [InlineData(502, "<html>Bad gateway</html>", Generic)]
    public async Task A_failed_reply_is_reported_and_shows_a_notice(int status, string body, string notice)
    {
        await using var site = await Serve(context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(body);
        });
        await using var player = await Scenario.SignedIn();
        var request = new CorvaneWebRequest();
        var statuses = new List<int>();
        request.OnFinishedResponse += response => statuses.Add(response.StatusCode);

        request.Send(site.Urls.Single(), HttpMethod.Get);
        await player.UntilSees(notice, seconds: 2);
        // With the server stopped, the same request cannot connect. That path shows its own notice
        // and raises no response event, which is why only the first status is in the list.
        await site.StopAsync();
        request.Send(site.Urls.Single(), HttpMethod.Get);
        await player.UntilSees("Check Internet Connection", seconds: 2);

        Assert.Equal([status], statuses);
    }

    [Fact]
    public async Task A_picture_downloads_and_anything_else_fails_with_a_reason()
    {
        using var bitmap = new SKBitmap(3, 2);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // Only "/png" returns a real picture; any other path returns two bytes that cannot be
        // decoded.
        await using var site = await Serve(context => context.Response.Body.WriteAsync(context.Request.Path == "/png" ? png : [1, 2]).AsTask());
        await using var player = await Scenario.SignedIn();
        var results = new DownloadImageData[3];

        CorvaneNetwork.DownloadFromWeb(site.Urls.Single() + "/png").completed += result => results[0] = result;
        CorvaneNetwork.DownloadFromWeb(site.Urls.Single() + "/other").completed += result => results[1] = result;
        CorvaneNetwork.DownloadFromWeb("file:///etc/passwd").completed += result => results[2] = result;
        await player.Frames(2);

        Assert.Equal(new Vector2(3, 2), results[0].texture?.Size);
        // The slots start out null and a null slot fails the pattern, so this also proves that
        // both failure callbacks ran. The file address must fail like the undecodable reply, with
        // a reason and no texture.
        Assert.All(results[1..], result => Assert.True(result is { succeed: false, texture: null, error.Length: > 0 }));
    }

    [Fact]
    public async Task Google_sign_up_takes_only_the_redirect_that_carries_its_state()
    {
        await using var google = await LocalGoogle.Start();
        await using var player = await Scenario.SignedOut(new ScenarioSetup
        {
            ServerSettings = google.Configure,
            Configure = app => (app.Google.ClientId, app.Google.AuthorizationEndpoint) = (LocalGoogle.ClientId, google.AuthorizationEndpoint),
        });
        var auth = new GoogleAuth(CorvaneNetwork.Instance.URL + "auth/google");
        string? reply = null;
        auth.OnAuthenticationCompeleted += body => reply = body;
        auth.SignIn();
        // The device records the address it would open, and the test plays the browser from there.
        await player.Until(() => player.Host.Device.OpenedAddresses.Count == 1);
        var consent = player.Host.Device.OpenedAddresses[0];
        var redirect = HttpUtility.ParseQueryString(consent.Query)["redirect_uri"]!;
        using var browser = new HttpClient();

        // The code is one the local service issued, so the wrong state alone must cause the
        // refusal. The genuine redirect comes afterwards, which shows that a refused request does
        // not end the sign-up.
        Assert.False((await browser.GetAsync($"{redirect}?state=forged&code={google.CodeFor("thief@example.com", redirect)}")).IsSuccessStatusCode);
        // HttpClient follows redirects by default, so this single request goes from the consent
        // page back to the app's own address and returns its closing page.
        Assert.Contains("return to Corvane", await browser.GetStringAsync(consent));

        await player.Until(() => reply is not null, seconds: 600);
        Assert.Contains("\"token\":", reply);
    }

    [Fact]
    public async Task Unconfigured_Google_sign_in_says_so_and_opens_no_browser()
    {
        await using var player = await Scenario.SignedOut();

        new GoogleAuth(CorvaneNetwork.Instance.URL + "auth/google").SignIn();

        await player.UntilSees("Google sign-in is not set up in this copy of Corvane.", seconds: 6);
        // The extra wait gives a second, misleading notice time to appear before the test states
        // that there is none.
        await player.Wait(6);
        Assert.False(player.Sees("Could not reach Google"));
        Assert.Empty(player.Host.Device.OpenedAddresses);
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, so the real address can be read from Urls only
    /// after the start. The caller disposes of the server.
    /// </summary>
    private static async Task<WebApplication> Serve(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var site = builder.Build();
        site.Run(answer);
        await site.StartAsync();
        return site;
    }
}
