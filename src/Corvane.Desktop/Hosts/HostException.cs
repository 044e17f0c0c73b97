namespace Corvane.Desktop;

/// <summary>The machine lacks something that a host needs. The message is one line, meant for the user.</summary>
public sealed class HostException(string message) : Exception(message);
