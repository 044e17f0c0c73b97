namespace Corvane.Protocol;

/// <summary>The payload of a refused socket connection.</summary>
public sealed class CustomError
{
    public string message = "";
    public ErrorData? data;

    public override string ToString() => $"[CustomError {message}, {data?.code}, {data?.content}]";
}

/// <summary>The details of a <see cref="CustomError"/>.</summary>
public sealed class ErrorData
{
    public int code;
    public string content = "";
}
