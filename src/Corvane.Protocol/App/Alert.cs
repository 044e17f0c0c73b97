namespace Corvane.Protocol;

/// <summary>A short notice that the server shows to the user.</summary>
public record struct Alert()
{
    public string message = "";
    public AlertStatus alertstatus;
}

/// <summary>Decides the colour of an <see cref="Alert"/>.</summary>
public enum AlertStatus
{
    Error = 0,
    Warning = 1,
    Successed = 2,
}
