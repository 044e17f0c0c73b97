namespace Corvane.Driver;

/// <summary>The app did not let the driver do what a player could, or it logged a fault.</summary>
public sealed class DriverException(string message) : Exception(message);
