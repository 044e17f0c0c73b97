/*
 * Writes JSON replies and wraps the request pipeline in a guard. The guard checks the request
 * rate, runs the middleware added after it, turns an exception into a status of 500, and finally
 * lets Fail write a body for an error that has none.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;

namespace Corvane.Server.Hosting;

/// <summary>The shape of every HTTP reply: a record, or an <see cref="ErrorResponse"/>.</summary>
internal static class HttpReplies
{
    public static Task Reply<T>(this HttpContext context, T record) => context.Response.WriteAsJsonAsync(record, Wire.FieldsOnly);

    public static Task Fail(this HttpContext context, int status, string message = "")
    {
        // Set before the body is written, since the status is fixed once the response starts.
        context.Response.StatusCode = status;
        return context.Reply(new ErrorResponse { message = message, error = ReasonPhrases.GetReasonPhrase(status), statusCode = status });
    }

    /// <summary>
    /// Must be called before the body is read; the limit cannot change after that.
    /// </summary>
    public static void LimitBody(this HttpContext context, int bytes) =>
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = bytes;

    /// <summary>Applies the request rate, and gives the failures that no endpoint answered a body as well.</summary>
    public static void UseRequestGuard(this WebApplication app)
    {
        var limits = app.Services.GetRequiredService<Limits>();
        app.Use(async (context, next) =>
        {
            // An open socket's polls are bounded by the rate of its commands.
            var isOpenSocket = context.Request.Path.StartsWithSegments("/socket.io") && context.Request.Query.ContainsKey("sid");
            // Requests without a remote address share one bucket.
            if (!isOpenSocket && !limits.AllowsRequest(context.Connection.RemoteIpAddress))
            {
                await context.Fail(StatusCodes.Status429TooManyRequests);
                return;
            }

            try
            {
                await next(context);
            }
            catch (Exception fault) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
            {
                // Only the status is set here; the check below adds the body. A fault after the
                // response has started, or after the client has gone, passes on uncaught.
                app.Logger.LogError(fault, "A request for {Path} failed", context.Request.Path);
                context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            }

            // A bare 404 gets "Not Found" as its error text, while a reply that has started or
            // declared a length is left alone.
            if (context.Response is { HasStarted: false, StatusCode: >= 400, ContentLength: null })
            {
                await context.Fail(context.Response.StatusCode);
            }
        });
    }
}
