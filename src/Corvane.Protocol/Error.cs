namespace Corvane.Protocol;

/// <summary>The acknowledgement of a request that returns no data.</summary>
public record struct Error()
{
    public bool error;
    public string msg = "";

    public static Error Ok(string msg = "") => new() { msg = msg };

    public static Error Refused(string msg) => new() { error = true, msg = msg };
}
