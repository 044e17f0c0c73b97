namespace Corvane.Engine;

/// <summary>What the app hands to the share sheet.</summary>
public sealed record ShareContent(string Title, string Subject, string Text, string Url, SharedFile? Image = null);

/// <summary>A file attached to shared content.</summary>
public sealed record SharedFile(string Name, byte[] Bytes);
