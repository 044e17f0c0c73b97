using System.Text.Json;

namespace Corvane.Mono;

/// <summary>A response that arrived, whether it tells of success or of failure.</summary>
public sealed record WebResponse(string RequestUrl, int StatusCode, string Body)
{
    public bool IsSuccess => StatusCode is (>= 200 and <= 299) or 304;

    /// <summary>The body as a record, or the type's default if it is no such record.</summary>
    public T? Read<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Body, Wire.FieldsOnly);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    // The body of a sign-in reply holds the session token.
    public override string ToString() => $"{StatusCode} from {RequestUrl}";
}
