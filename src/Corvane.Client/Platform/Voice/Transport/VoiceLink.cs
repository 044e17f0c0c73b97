/*
 * Keeps a web socket open to one voice room. Connect starts a loop on a worker, and each pass
 * through TalkAsync opens a socket, runs SendAsync beside the receiving loop and ends both
 * together. Send only puts a frame into the outbox, which outlives the single connection, and
 * incoming packets go through Handle to the events or the round-trip time. Call Connect once per
 * link, since each call starts another loop on the same outbox.
 */
using System.Net;
using System.Net.WebSockets;

namespace Corvane.Mono;

/// <summary>
/// A connection to one room of the voice relay. It runs on workers, where it also raises its events, and comes back after a fault
/// until it is disposed, refused or dismissed.
/// </summary>
public sealed class VoiceLink(Uri server, string token, string room) : IDisposable
{
    private static readonly TimeProvider Clock = TimeProvider.System;
    private static readonly TimeSpan PingPeriod = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ShortestPause = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(4);

    private readonly CancellationTokenSource _disposed = new();
    private readonly VoiceQueue _outbox = new(Clock);
    /// <summary>
    /// Ticks, or -1 without a measurement. A plain long can be read and swapped whole across
    /// threads, which a nullable TimeSpan cannot.
    /// </summary>
    private long _roundTripTicks = -1;

    /// <summary>Everybody in the room, the own user included; nobody when the connection is lost.</summary>
    public event Action<int[]>? RosterChanged;

    /// <summary>The speaker's user id, the frame's number and the frame.</summary>
    public event Action<int, ushort, ReadOnlySpan<byte>>? Heard;

    public string Room => room;

    /// <summary>Null while the relay is not answering.</summary>
    public TimeSpan? RoundTrip => Volatile.Read(ref _roundTripTicks) is >= 0 and var ticks ? TimeSpan.FromTicks(ticks) : null;

    public void Connect() => Task.Run(StayConnectedAsync);

    public void Send(int speaker, ushort sequence, ReadOnlySpan<byte> opus) => _outbox.Add(VoicePacket.Audio(speaker, sequence, opus));

    public void Dispose() => _disposed.Cancel();

    private async Task StayConnectedAsync()
    {
        // Failed attempts wait 0.25, 0.5, 1, 2 and then 4 seconds, where the pause stays.
        for (var pause = ShortestPause; !_disposed.IsCancellationRequested; pause = pause < LongestPause ? pause * 2 : pause)
        {
            var isFinal = await TalkAsync();
            // A measured round trip proves that the relay answered on this connection, so the
            // waiting starts over from the shortest pause. The swap also clears the value while
            // the link is down.
            if (Interlocked.Exchange(ref _roundTripTicks, -1) >= 0)
            {
                pause = ShortestPause;
            }

            RosterChanged?.Invoke([]);
            if (isFinal)
            {
                return;
            }

            // Disposal cuts the wait short without throwing, and the loop's condition then ends
            // it.
            await Task.Delay(pause, _disposed.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <returns>Whether the relay itself ended it, so that trying again is pointless.</returns>
    private async Task<bool> TalkAsync()
    {
        using var over = CancellationTokenSource.CreateLinkedTokenSource(_disposed.Token);
        // The built-in keep-alive is off because SendAsync sends its own pings. Without the
        // response details, the status read in the catch below would not be available.
        using var socket = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.Zero, CollectHttpResponseDetails = true } };
        // Already complete, so the finally block can await it even when connecting fails.
        var sending = Task.CompletedTask;
        try
        {
            socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
            var address = new UriBuilder(new Uri(server, $"voice/{room}")) { Scheme = server.Scheme == Uri.UriSchemeHttps ? "wss" : "ws" };
            // One deadline covers connecting and then each silence, as every packet received
            // pushes it back. Answers to the pings sent each second keep a quiet room alive.
            over.CancelAfter(LongestSilence);
            await socket.ConnectAsync(address.Uri, over.Token);
            sending = SendAsync(socket, over.Token);
            while (await VoicePacket.ReceiveAsync(socket, over.Token) is { } packet)
            {
                over.CancelAfter(LongestSilence);
                Handle(packet);
            }

            return true;
        }
        catch (Exception end) when (end is WebSocketException or OperationCanceledException or IOException)
        {
            // Only a refused sign-in is final. Silence and faults lead to another attempt, and
            // after disposal the caller's loop stops by itself.
            return socket.HttpStatusCode is HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden;
        }
        finally
        {
            // SendAsync loops until it is cancelled, so awaiting it first could hang. Waiting for
            // it keeps the socket from being disposed during a send.
            await over.CancelAsync();
            await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task SendAsync(WebSocket socket, CancellationToken over)
    {
        // The first ping goes out at once. Pings take the outbox too, because a web socket allows
        // only one send at a time.
        using var pings = Clock.CreateTimer(_ => _outbox.Add(VoicePacket.Ping(Clock.GetTimestamp())), null, TimeSpan.Zero, PingPeriod);
        while (true)
        {
            if (await _outbox.TakeAsync(over) is { } packet)
            {
                await socket.SendAsync(packet, WebSocketMessageType.Binary, true, over);
            }
        }
    }

    private void Handle(byte[] packet)
    {
        if (VoicePacket.AsAudio(packet) is var (speaker, sequence, opus))
        {
            Heard?.Invoke(speaker, sequence, opus.Span);
        }
        else if (VoicePacket.AsRoster(packet) is { } roster)
        {
            RosterChanged?.Invoke(roster);
        }
        else if (VoicePacket.AsPing(packet) is { } sent)
        {
            // The ping brings back this machine's own timestamp, so the two clocks need not agree.
            Volatile.Write(ref _roundTripTicks, Clock.GetElapsedTime(sent).Ticks);
        }
    }
}
