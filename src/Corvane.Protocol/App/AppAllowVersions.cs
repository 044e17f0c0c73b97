namespace Corvane.Protocol;

/// <summary>The reply of "auth/version".</summary>
public sealed class AppAllowVersions
{
    public string[] versions = [];

    /// <summary>Where to get an accepted version.</summary>
    public string link = "";
}
