namespace Corvane.Mono;

/// <summary>The app's one HTTP client.</summary>
internal static class Web
{
    public static HttpClient Client { get; } = new() { MaxResponseContentBufferSize = 16 * 1024 * 1024 };
}
