/*
 * Keeps one challenge per phone number. SendAsync has Issue create and store it, then passes the
 * plain code to ShowPhoneCode or the gateway; Redeem removes it on a right guess. The lock guards
 * the dictionary and the guess counters, and is released before the network call. A challenge is
 * remembered for longer than its code is valid, because it also carries the count of codes sent.
 */
using System.Net.Http.Json;
using System.Security.Cryptography;

namespace Corvane.Server.Accounts;

/// <summary>Sends and checks the codes that prove a phone number. They live in memory only, as hashes.</summary>
internal sealed class PhoneCodes(ServerSettings settings, TimeProvider time, HttpClient http, ILogger<PhoneCodes> log)
{
    public const int LifetimeSeconds = 120;

    private const int Digits = 6;
    private const int GuessesPerCode = 5;
    private const int CodesPerWindow = 5;
    private const int MostNumbers = 100_000;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    private readonly Dictionary<string, Challenge> _challenges = [];
    private readonly Lock _gate = new();

    /// <summary>Sends a new code to a normalised number; any earlier one stops working.</summary>
    public async Task SendAsync(string phone)
    {
        // ShowPhoneCode takes precedence over the gateway. With neither, the refusal comes before
        // Issue, so nothing is stored or counted.
        if (settings.ShowPhoneCode is { } show)
        {
            show(PhoneNumbers.Display(phone), Issue(phone));
        }
        else if (settings.SmsGateway.Length > 0)
        {
            await PostAsync(PhoneNumbers.Display(phone), Issue(phone));
        }
        else
        {
            throw new RefusedException(Refusal.NoTextMessages);
        }
    }

    /// <summary>Uses the code up, or refuses.</summary>
    public void Redeem(string phone, string code)
    {
        lock (_gate)
        {
            // An expired or exhausted challenge is refused but stays stored, because removing it
            // would reset the count that Issue reads.
            if (!_challenges.TryGetValue(phone, out var challenge) || challenge.GuessesLeft == 0 || time.GetUtcNow() > challenge.Expires)
            {
                throw new RefusedException(Refusal.WrongCode);
            }

            // Digits of other scripts are made Latin before hashing, as "۱۲۳" and "123" would hash
            // differently. The comparison takes the same time wherever the hashes differ.
            if (!CryptographicOperations.FixedTimeEquals(challenge.Hash, Secrets.Hash(PhoneNumbers.LatinDigits(code))))
            {
                challenge.GuessesLeft--;
                throw new RefusedException(Refusal.WrongCode);
            }

            _challenges.Remove(phone);
        }
    }

    private string Issue(string phone)
    {
        lock (_gate)
        {
            var now = time.GetUtcNow();
            // Each code moves Forgotten 15 minutes on, and the count lasts until then. After codes
            // at minutes 0, 10, 20, 30 and 40, a sixth at minute 50 is refused; that refusal
            // stores nothing, so at minute 55 the count starts again from 0.
            var sent = _challenges.TryGetValue(phone, out var earlier) && now < earlier.Forgotten ? earlier.Sent : 0;
            if (sent >= CodesPerWindow || !HasRoom(now))
            {
                throw new RefusedException(Refusal.TooMany);
            }

            var code = Secrets.NewDigits(Digits);
            _challenges[phone] = new Challenge(Secrets.Hash(code), now.AddSeconds(LifetimeSeconds), now + Window, sent + 1);
            return code;
        }
    }

    private bool HasRoom(DateTimeOffset now)
    {
        if (_challenges.Count >= MostNumbers)
        {
            // The sweep walks all entries, so it waits until the dictionary is full. Dictionary
            // allows Remove during enumeration.
            foreach (var (phone, _) in _challenges.Where(entry => entry.Value.Forgotten <= now))
            {
                _challenges.Remove(phone);
            }
        }

        return _challenges.Count < MostNumbers;
    }

    private async Task PostAsync(string phone, string code)
    {
        try
        {
            using var response = await http.PostAsJsonAsync(settings.SmsGateway, new { phone, code });
            response.EnsureSuccessStatusCode();
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            log.LogWarning("The text-message gateway failed: {Reason}", fault.Message);
            throw new RefusedException(Refusal.NoTextMessages);
        }
    }

    private sealed record Challenge(byte[] Hash, DateTimeOffset Expires, DateTimeOffset Forgotten, int Sent)
    {
        /// <summary>
        /// Changed only under the lock, in Redeem; a new code brings a new challenge and so a full
        /// set of guesses.
        /// </summary>
        public int GuessesLeft { get; set; } = GuessesPerCode;
    }
}
