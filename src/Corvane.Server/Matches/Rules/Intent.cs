using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Corvane.Server.Matches;

/// <summary>What a player or a bot asks for on a game's channel. The payload is untrusted.</summary>
public readonly record struct Intent(string Action, JsonElement Payload = default)
{
    public static Intent Of<T>(string action, T payload) => new(action, JsonSerializer.SerializeToElement(payload, Wire.Options));

    /// <summary>False when the payload is missing, null or of another shape.</summary>
    public bool TryRead<T>([NotNullWhen(true)] out T? payload)
    {
        payload = default;
        if (Payload.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null)
        {
            return false;
        }

        try
        {
            payload = Payload.Deserialize<T>(Wire.Options);
            return payload is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

/// <summary>An intent of a bot, sent <paramref name="ThinkSeconds"/> after the playback, or after its previous move.</summary>
public readonly record struct BotMove(double ThinkSeconds, Intent Intent);
