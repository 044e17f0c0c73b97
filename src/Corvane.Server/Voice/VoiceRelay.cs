/*
 * Serves one voice connection per request, from the credentials check to the closing of the
 * socket. ServeAsync admits the caller, and RelayAsync enters them in the room and runs two loops
 * side by side. The receiving loop routes packets into members' outboxes, and the sending loop
 * alone writes to the socket, taking from its own member's outbox. Membership is checked again as
 * packets pass, so a player who leaves the match or connects anew is dismissed by the sending
 * loop.
 */
using System.Net.WebSockets;
using Corvane.Server.Matches;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Corvane.Server.Voice;

/// <summary>Lets a player into their match's room and copies their packets to the others. It never decodes any sound.</summary>
internal sealed class VoiceRelay(Sessions sessions, RunningMatches matches, VoiceRooms rooms, Limits limits, IHostApplicationLifetime host)
{
    /// <summary>
    /// The closing space belongs to the prefix, so "Bearer abc" yields "abc". The comparison is
    /// ordinal, and "bearer abc" is refused.
    /// </summary>
    private const string Scheme = "Bearer ";

    /// <summary>A living client pings every second.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(1);

    public async Task ServeAsync(HttpContext context)
    {
        // A missing header becomes an empty string, which fails the prefix test and ends in 401.
        var credentials = context.Request.Headers.Authorization.ToString();
        if (!credentials.StartsWith(Scheme, StringComparison.Ordinal) || sessions.UserOf(credentials[Scheme.Length..]) is not { } user)
        {
            await context.Fail(StatusCodes.Status401Unauthorized);
        }
        else if (!int.TryParse(context.Request.RouteValues["matchId"] as string, out var matchId) || matches.Find(matchId, user.Id) is null)
        {
            await context.Fail(StatusCodes.Status403Forbidden);
        }
        else if (!context.WebSockets.IsWebSocketRequest)
        {
            await context.Fail(StatusCodes.Status400BadRequest);
        }
        else
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            // Awaited inside the using, so the socket is not disposed while either loop still
            // needs it.
            await RelayAsync(socket, new VoiceMember(matchId, user.Id));
        }
    }

    private async Task RelayAsync(WebSocket socket, VoiceMember member)
    {
        using var over = CancellationTokenSource.CreateLinkedTokenSource(host.ApplicationStopping);
        // Entering comes before the loops start, because SendAsync checks membership first and
        // would otherwise close the connection at once.
        rooms.Enter(member);
        var (receiving, sending) = (ReceiveAsync(socket, member, over.Token), SendAsync(socket, member, over.Token));
        // WhenAny does not throw when a loop fails; the failure surfaces at WhenAll below, after
        // the member has left the room.
        var first = await Task.WhenAny(receiving, sending);
        rooms.Leave(member);

        // A dismissal has to arrive before the line is cut, or the client would take it for a fault and come back.
        over.CancelAfter(first == sending ? Farewell : TimeSpan.Zero);
        try
        {
            await Task.WhenAll(receiving, sending);
        }
        catch (Exception end) when (end is WebSocketException or OperationCanceledException or IOException)
        {
            // Silence, a broken line and a stopping host are ordinary ends. Other exceptions pass
            // on to the caller.
            socket.Abort();
        }
    }

    private async Task ReceiveAsync(WebSocket socket, VoiceMember member, CancellationToken over)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(over);
        patience.CancelAfter(LongestSilence);
        while (await VoicePacket.ReceiveAsync(socket, patience.Token) is { } packet)
        {
            // Each packet renews the deadline, even one that is then dropped: a packet at second 3
            // moves it from 10 to 13.
            patience.CancelAfter(LongestSilence);
            if (!Belongs(member))
            {
                // Waking the sender, rather than returning, lets the sending loop finish first. If
                // this loop ended first, the token would be cancelled without the farewell period.
                member.Wake();
            }
            else if (limits.AllowsVoicePacket(member.UserId))
            {
                Route(member, packet);
            }
        }
    }

    private void Route(VoiceMember sender, byte[] packet)
    {
        if (VoicePacket.AsPing(packet) is not null)
        {
            // A ping goes back unchanged, to its sender only.
            sender.Outbox.Add(packet);
        }
        else if (VoicePacket.AsAudio(packet)?.Speaker == sender.UserId)
        {
            // Audio gets here only if it names its sender as the speaker: user 7 cannot speak as
            // user 9. The array is a snapshot, so members may come and go during the loop.
            foreach (var listener in rooms.MembersOf(sender.MatchId).Where(member => member != sender))
            {
                listener.Outbox.Add(packet);
            }
        }
    }

    // The roster is sent from the room as it stands, not through the queue, which may drop.
    private async Task SendAsync(WebSocket socket, VoiceMember member, CancellationToken over)
    {
        VoiceMember[]? announced = null;
        // The first pass has no packet, so the roster goes out before any sound.
        for (byte[]? packet = null; Belongs(member); packet = await member.Outbox.TakeAsync(over))
        {
            // Compares references, which suffices because each change to a room stores a new
            // array. Several changes between two passes produce one roster, the latest.
            if (rooms.MembersOf(member.MatchId) is var room && room != announced)
            {
                announced = room;
                var roster = VoicePacket.Roster([.. room.Select(other => other.UserId)]);
                await socket.SendAsync(roster, WebSocketMessageType.Binary, true, over);
            }

            // An empty packet is a wake-up call and is not sent.
            if (packet is { Length: > 0 })
            {
                await socket.SendAsync(packet, WebSocketMessageType.Binary, true, over);
            }
        }

        // Closes only the outgoing half; the receiving loop may still read the client's answer
        // until the farewell runs out.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, over);
    }

    // Those who played to the end may go on talking until the table closes.
    private bool Belongs(VoiceMember member) =>
        rooms.MembersOf(member.MatchId).Contains(member)
        && matches.Find(member.MatchId) is { } match
        && !match.Progress.Leavers.Contains(match.Table.SeatOf(member.UserId));
}
