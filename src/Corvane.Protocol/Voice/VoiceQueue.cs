using System.Threading.Channels;

namespace Corvane.Protocol;

/// <summary>Packets waiting for a voice connection. Late speech is worse than none, so what waited too long is dropped.</summary>
public sealed class VoiceQueue(TimeProvider time)
{
    private const int MostPackets = 32;
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(200);

    private readonly Channel<(byte[] Packet, long Added)> _waiting =
        Channel.CreateBounded<(byte[], long)>(new BoundedChannelOptions(MostPackets) { FullMode = BoundedChannelFullMode.DropOldest });

    public void Add(byte[] packet) => _waiting.Writer.TryWrite((packet, time.GetTimestamp()));

    /// <summary>Waits for the next packet; null in place of one that is too late.</summary>
    public async ValueTask<byte[]?> TakeAsync(CancellationToken cancellation)
    {
        var (packet, added) = await _waiting.Reader.ReadAsync(cancellation);
        return time.GetElapsedTime(added) <= LongestWait ? packet : null;
    }
}
