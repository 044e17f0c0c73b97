using System.Net.Sockets;
using System.Text;

namespace Corvane.SocketIO.Tests;

/// <summary>
/// Requests written byte by byte onto a connection, where the endpoint takes its WebSockets before HTTP sees them: what it
/// takes must be answered as HTTP would have answered, and what it leaves must reach HTTP whole.
/// </summary>
public class UpgradeRouteTests
{
    private const string Upgrade = "Connection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Version: 13\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n";

    // A masked text frame from a client, "40": CONNECT.
    private static readonly byte[] ConnectFrame = [0x81, 0x82, 1, 2, 3, 4, (byte)'4' ^ 1, (byte)'0' ^ 2];

    // The head of an upgrade and the client's first frame, as a client may write them at once.
    private static readonly byte[] UpgradeAndConnect =
        [.. Encoding.ASCII.GetBytes($"GET /socket.io/?EIO=4&transport=websocket HTTP/1.1\r\nHost: x\r\n{Upgrade}\r\n"), .. ConnectFrame];

    public static readonly TheoryData<string, string, string> Requests = new()
    {
        { "GET /socket.io/?EIO=4&transport=polling HTTP/1.1\r\nHost: x\r\n\r\n", "HTTP/1.1 200", "0{\"sid\":" },
        { "POST /socket.io/?EIO=4&transport=polling HTTP/1.1\r\nHost: x\r\nContent-Length: 2\r\n\r\n40", "HTTP/1.1 400", "\"code\":2" },
        { "GET /elsewhere HTTP/1.1\r\nHost: x\r\n\r\n", "HTTP/1.1 404", "\r\n\r\n" },
        { $"GET /socket.io/?EIO=4&transport=websocket HTTP/1.1\r\nHost: x\r\n{Upgrade}\r\n", "HTTP/1.1 101", "0{\"sid\":" },
        { $"GET /socket.io/?EIO=4&transport=websocket HTTP/1.1\r\nHost: x\r\n{Upgrade}Sec-WebSocket-Protocol: chat\r\nSec-WebSocket-Extensions: permessage-deflate\r\n\r\n", "HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nDate: ", "Upgrade: websocket\r\nSec-WebSocket-Accept: s3pPLMBiTxaQ9kYGzzhZRbK+xOo=\r\n\r\n" },
        { $"GET /socket.io/?EIO=3&transport=websocket HTTP/1.1\r\nHost: x\r\n{Upgrade}\r\n", "HTTP/1.1 400", "\"code\":5" },
        { $"GET /socket.io/?EIO=4&transport=websocket&sid=gone HTTP/1.1\r\nHost: x\r\n{Upgrade}\r\n", "HTTP/1.1 400", "\"code\":1" },
        { $"GET /socket.io/?EIO=4&transport=drums HTTP/1.1\r\nHost: x\r\n{Upgrade}\r\n", "HTTP/1.1 400", "\"code\":0" },
        { "GET /socket.io/?EIO=4&transport=websocket HTTP/1.1\r\nHost: x\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n\r\n", "HTTP/1.1 400", "\"code\":3" },
        { $"GET /socket.io/?EIO=4&transport=websocket HTTP/1.1\r\n{Upgrade}\r\n", "HTTP/1.1 400", "\r\n\r\n" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public async Task A_request_that_arrives_in_pieces_is_answered_as_HTTP_answers_it(string request, string start, string holds)
    {
        await using var endpoint = await TestEndpoint.StartAsync();
        using var connection = await ConnectAsync(endpoint);

        foreach (var piece in Encoding.ASCII.GetBytes(request).Chunk(7))
        {
            await connection.GetStream().WriteAsync(piece);
            await Task.Delay(5);
        }

        var reply = await ReadAsync(connection, holds);
        Assert.StartsWith(start, reply);
        Assert.Contains(holds, reply);
    }

    [Fact]
    public async Task A_frame_that_comes_with_the_head_of_its_upgrade_is_read_as_the_first_frame()
    {
        await using var endpoint = await TestEndpoint.StartAsync();
        using var connection = await ConnectAsync(endpoint);

        await connection.GetStream().WriteAsync(UpgradeAndConnect);

        Assert.Contains("42[\"welcome\",{}]", await ReadAsync(connection, "welcome"));
    }

    [Fact]
    public async Task An_upgrade_that_follows_another_request_on_its_connection_is_still_taken()
    {
        await using var endpoint = await TestEndpoint.StartAsync();
        using var connection = await ConnectAsync(endpoint);

        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes("GET /elsewhere HTTP/1.1\r\nHost: x\r\n\r\n"));
        Assert.StartsWith("HTTP/1.1 404", await ReadAsync(connection, "\r\n\r\n"));
        await connection.GetStream().WriteAsync(UpgradeAndConnect);

        var reply = await ReadAsync(connection, "welcome");
        Assert.StartsWith("HTTP/1.1 101", reply);
        Assert.Contains("42[\"welcome\",{}]", reply);
    }

    private static async Task<TcpClient> ConnectAsync(TestEndpoint endpoint)
    {
        var connection = new TcpClient { NoDelay = true };
        await connection.ConnectAsync(endpoint.Address.Host, endpoint.Address.Port);
        return connection;
    }

    // What arrives until it holds the text looked for, the connection closes, or a second passes without anything more.
    private static async Task<string> ReadAsync(TcpClient connection, string until)
    {
        var received = new StringBuilder();
        var buffer = new byte[64 * 1024];
        while (!received.ToString().Contains(until, StringComparison.Ordinal))
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            try
            {
                var count = await connection.GetStream().ReadAsync(buffer, patience.Token);
                if (count == 0)
                    break;
                received.Append(Encoding.Latin1.GetString(buffer, 0, count));
            }
            catch (OperationCanceledException)
            {
                break;
            }
        }
        return received.ToString();
    }
}
