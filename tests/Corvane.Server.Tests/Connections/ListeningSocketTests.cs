/*
 * Shows that a request sent to a bound port with no server behind it waits instead of failing, and
 * is answered once ServerUnderTest.Start has taken over the socket.
 */
namespace Corvane.Server.Tests.Connections;

/// <summary>The port that the game hands its embedded server, which listens before the server has started.</summary>
public sealed class ListeningSocketTests
{
    [Fact]
    public async Task A_request_made_before_the_server_starts_is_answered_once_it_has()
    {
        using var socket = new ListeningSocket();
        using var http = new HttpClient { BaseAddress = socket.Address, Timeout = TimeSpan.FromSeconds(30) };
        var early = http.GetAsync("auth/version");
        // Gives a refused connection time to show up as a completed task.
        await Task.Delay(TimeSpan.FromMilliseconds(300));
        Assert.False(early.IsCompleted);

        await using var server = await ServerUnderTest.Start(settings: settings => settings.Socket = socket);

        Assert.Equal(socket.Address, server.Running.Address);
        Assert.Contains("1.0.0", await (await early).EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }
}
