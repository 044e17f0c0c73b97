using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Hosting;
using Corvane.Server.Matchmaking;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.Driver;

/// <summary>The state of the world before a <see cref="Scenario"/>'s app starts.</summary>
public sealed record ScenarioSetup
{
    /// <summary>The stored language; null for a device without a settings file.</summary>
    public string? Language { get; init; } = "en";

    /// <summary>Seeds the chance of both the app and the server.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Whether the device holds the session of a new account.</summary>
    public bool HasSession { get; init; } = true;

    public string? Name { get; init; }

    public CCD? Avatar { get; init; } = BotCast.Man(head: 6, body: 0, skin: 11, hair: 2, hairColor: 0, eyes: 1, brows: 0);

    /// <summary>Without this, the device asks for the permissions during the first download.</summary>
    public bool GrantsPermissions { get; init; } = true;

    public Action<ServerSettings>? ServerSettings { get; init; }

    /// <summary>Adds or replaces services of the server.</summary>
    public Action<IServiceCollection>? Services { get; init; }

    /// <summary>Runs on the started server, with the new account's session, before the app starts.</summary>
    public Action<ServerUnderTest, AppToken>? Prepare { get; init; }

    /// <summary>Runs on the new stage just before the app starts, so it may also write stored files.</summary>
    public Action<AppConfig>? Configure { get; init; }
}
