using System.Text.Json;

namespace Corvane.Server.Accounts;

/// <summary>An account as it stood when it was read.</summary>
public sealed class User
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public string AvatarJson { get; init; } = "{}";

    public bool IsBot { get; init; }

    /// <summary>Milliseconds since 1970.</summary>
    public long CreatedAt { get; init; }

    public Language Language { get; init; }

    public bool ShowsOnline { get; init; }

    public bool Notifications { get; init; }

    public string? Phone { get; init; }

    public string? GoogleId { get; init; }

    public string? Email { get; init; }

    public string InviteCode { get; init; } = "";

    public CCD Avatar => JsonSerializer.Deserialize<CCD>(AvatarJson, Wire.FieldsOnly);
}

/// <summary>An account was made; raised inside the transaction that stores it.</summary>
public sealed record UserCreated(int UserId, bool IsBot);
