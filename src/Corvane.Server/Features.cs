/*
 * Lists the features in the order in which the server goes through them, first to add their
 * services and then, once the host is built, to map each one's commands and endpoints. Both passes
 * must use the array from one call, since each call creates new instances.
 */
namespace Corvane.Server;

/// <summary>Everything the server is made of. A new feature adds one line here.</summary>
internal static class Features
{
    public static IFeature[] All() =>
    [
        new AccountsFeature(),
        new SignInFeature(),
        new SettingsFeature(),
        new Avatars.AvatarsFeature(),
        new Content.ContentFeature(),
        new Site.SiteFeature(),
        new Home.HomeFeature(),
        new Dialogues.DialoguesFeature(),
        new Matches.MatchesFeature(),
        new Matchmaking.MatchmakingFeature(),
        new Voice.VoiceFeature(),
        new Games.GamesFeature(),
        new Social.SocialFeature(),
        new Shop.ShopFeature(),
        new Rewards.RewardsFeature(),
    ];
}
