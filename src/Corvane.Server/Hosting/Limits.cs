using System.Net;
using System.Threading.RateLimiting;

namespace Corvane.Server.Hosting;

/// <summary>How fast requests may come. The setting <see cref="ServerSettings.RateLimits"/> lifts all of these.</summary>
public sealed class Limits(ServerSettings settings) : IDisposable
{
    public static readonly Bilingual TooFast = new("Slow down a little.", "کمی آهسته‌تر.");

    private readonly PartitionedRateLimiter<int> _commands = Buckets<int>(burst: 200, perSecond: 60, waiting: 16);
    private readonly PartitionedRateLimiter<int> _writings = Buckets<int>(burst: 20, perSecond: 1);
    private readonly PartitionedRateLimiter<IPAddress> _requests = Buckets<IPAddress>(burst: 300, perSecond: 50);
    private readonly PartitionedRateLimiter<IPAddress> _signIns = Buckets<IPAddress>(burst: 20, perSecond: 1);
    private readonly PartitionedRateLimiter<int> _voicePackets = Buckets<int>(burst: 120, perSecond: 60);

    /// <summary>Holds a hasty user back rather than losing the command; false when too many connections already wait.</summary>
    public async ValueTask<bool> WaitForCommandAsync(int userId)
    {
        if (!settings.RateLimits)
        {
            return true;
        }

        using var lease = await _commands.AcquireAsync(userId);
        return lease.IsAcquired;
    }

    /// <summary>For whatever lands before other people: a message, a request, an invitation, a report.</summary>
    public bool AllowsWriting(int userId) => Allows(_writings, userId);

    public bool AllowsRequest(IPAddress? from) => Allows(_requests, from ?? IPAddress.None);

    public bool AllowsSignIn(IPAddress? from) => Allows(_signIns, from ?? IPAddress.None);

    /// <summary>Unbroken speech is 50 packets a second.</summary>
    public bool AllowsVoicePacket(int userId) => Allows(_voicePackets, userId);

    public void Dispose()
    {
        _commands.Dispose();
        _writings.Dispose();
        _requests.Dispose();
        _signIns.Dispose();
        _voicePackets.Dispose();
    }

    private bool Allows<TKey>(PartitionedRateLimiter<TKey> limiter, TKey key)
    {
        if (!settings.RateLimits)
        {
            return true;
        }

        using var lease = limiter.AttemptAcquire(key);
        return lease.IsAcquired;
    }

    private static PartitionedRateLimiter<TKey> Buckets<TKey>(int burst, int perSecond, int waiting = 0)
        where TKey : notnull =>
        PartitionedRateLimiter.Create<TKey, TKey>(key => RateLimitPartition.GetTokenBucketLimiter(key, _ => new()
        {
            TokenLimit = burst,
            TokensPerPeriod = perSecond,
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
            QueueLimit = waiting,
        }));
}
