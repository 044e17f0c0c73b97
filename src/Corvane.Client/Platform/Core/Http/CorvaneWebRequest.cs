using System.Net.Http.Headers;
using System.Text.Json;

namespace Corvane.Mono;

/// <summary>Plain HTTP exchanges with JSON bodies. Completions arrive on the frame loop, and a failure shows a notice.</summary>
public sealed class CorvaneWebRequest
{
    public const int NoResponse = -1;

    /// <summary>The status code of an echo, or <see cref="NoResponse"/>.</summary>
    public event Action<int>? OnEchoResponse;

    /// <summary>Raised for every response to a send; not raised when none arrived.</summary>
    public event Action<WebResponse>? OnFinishedResponse;

    public void Send(string url, HttpMethod method) => SendBody(url, [], method);

    public void Send<T>(string url, T record, HttpMethod method) =>
        SendBody(url, JsonSerializer.SerializeToUtf8Bytes(record, Wire.FieldsOnly), method);

    public void Echo(string url, HttpMethod method) => BackgroundWork.Current.Run(
        () => ExchangeAsync(url, method, body: null, language: null),
        response => OnEchoResponse?.Invoke(response.StatusCode),
        _ => OnEchoResponse?.Invoke(NoResponse));

    /// <summary>Shows why a request failed: the server's own words where it gave some, else what its status says.</summary>
    public static void HTTPErrorLog(ErrorResponse error)
    {
        if (error is { statusCode: > 0, message.Length: > 0 })
        {
            Notice.Red(error.message, 5);
        }
        else if (error.statusCode < 500)
        {
            Notice.Red(Localization.Current.Get("Request Refused"), 5);
        }
        else
        {
            Notice.Red(error.error, 4);
        }
    }

    // The language lets a server that explains a refusal do so in the reader's own.
    private static async Task<WebResponse> ExchangeAsync(string url, HttpMethod method, byte[]? body, string? language)
    {
        using var request = new HttpRequestMessage(method, url);
        if (language is not null)
        {
            request.Headers.AcceptLanguage.Add(new StringWithQualityHeaderValue(language));
        }

        if (body is not null)
        {
            request.Headers.ConnectionClose = true;
            request.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json", "UTF-8") } };
        }

        using var response = await Web.Client.SendAsync(request);
        return new WebResponse(url, (int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private void SendBody(string url, byte[] body, HttpMethod method)
    {
        var language = CorvaneLocalization.GetCurrentLocaleCode();
        BackgroundWork.Current.Run(
            () => ExchangeAsync(url, method, body, language),
            Complete,
            _ => Notice.Red("Check Internet Connection", "اتصال اینترنت را بررسی کن", 4));
    }

    private void Complete(WebResponse response)
    {
        OnFinishedResponse?.Invoke(response);
        if (!response.IsSuccess)
        {
            HTTPErrorLog(response.Read<ErrorResponse>());
        }
    }
}
