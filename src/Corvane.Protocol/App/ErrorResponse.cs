namespace Corvane.Protocol;

/// <summary>The body of a failed HTTP response.</summary>
public record struct ErrorResponse()
{
    public string message = "";
    public string error = "";
    public int statusCode;
}
