namespace Corvane.Protocol;

/// <summary>The reply of "content/LABEL": the files of a label, each served at "content/LABEL/PATH".</summary>
public sealed class ContentManifest
{
    public List<ContentFile> files = [];
}

/// <summary>One downloadable file.</summary>
public sealed class ContentFile
{
    /// <summary>Relative to the label, with forward slashes.</summary>
    public string path = "";

    public long size;

    /// <summary>Lower-case hexadecimal.</summary>
    public string sha256 = "";
}
