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
        () => ExchangeAsync(url, method, body: null),
        response => OnEchoResponse?.Invoke(response.StatusCode),
        _ => OnEchoResponse?.Invoke(NoResponse));

    public static void HTTPErrorLog(int code, string errorMessage)
    {
        if (code < 500)
        {
            Notice.Red("The information was not entered correctly", "اطلاعات به درستی وارد نشد.", 5);
        }
        else
        {
            Notice.Red(errorMessage, 4);
        }
    }

    private static async Task<WebResponse> ExchangeAsync(string url, HttpMethod method, byte[]? body)
    {
        using var request = new HttpRequestMessage(method, url);
        if (body is not null)
        {
            request.Headers.ConnectionClose = true;
            request.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json", "UTF-8") } };
        }

        using var response = await Web.Client.SendAsync(request);
        return new WebResponse(url, (int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private void SendBody(string url, byte[] body, HttpMethod method) => BackgroundWork.Current.Run(
        () => ExchangeAsync(url, method, body),
        Complete,
        _ => Notice.Red("Check Internet Connection", "اتصال اینترنت را بررسی کن", 4));

    private void Complete(WebResponse response)
    {
        OnFinishedResponse?.Invoke(response);
        if (!response.IsSuccess)
        {
            var error = response.Read<ErrorResponse>();
            HTTPErrorLog(error.statusCode, string.IsNullOrEmpty(error.message) ? error.error : error.message);
        }
    }
}
