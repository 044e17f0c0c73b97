/*
 * Sets up the player and four peers that the social stops share, all on the server of one
 * signed-in scenario. The player has to come first, because the peers and their standings are
 * created through its server. The names follow the tour's language, and the same choice is kept in
 * the record for later texts.
 */
using Corvane.Harness;
using Corvane.Mono.CharacterCreator;
using Corvane.Server.Matches;

namespace Corvane.Dev;

/// <summary>The people whom the social stops meet, with names in the tour's language and some matches behind them.</summary>
internal sealed record SocialCast(Scenario Player, bool IsEnglish, Peer Sara, Peer Kian, Peer Mina, Peer Omid)
{
    public static async Task<SocialCast> Gather(Tour tour)
    {
        var english = tour.Language == "en";
        var player = tour.Use(await Scenario.SignedIn(new ScenarioSetup
        {
            Language = tour.Language,
            Name = english ? "Arman" : "آرمان",
            Avatar = new CCD { gender = _Gender.Men, CIS_Hair = 2, Name_Hair = "default" },
        }));
        var cast = new SocialCast(player, english,
            await player.Server.NewPeer(english ? "Sara" : "سارا", AvatarContent.Shuffled(_Gender.Women)),
            await player.Server.NewPeer(english ? "Kian" : "کیان", AvatarContent.Shuffled(_Gender.Men)),
            await player.Server.NewPeer(english ? "Mina Rostami" : "مینا رستمی", AvatarContent.Shuffled(_Gender.Women)),
            await player.Server.NewPeer(english ? "Omid the Magnificent" : "امید شاه تخته‌نرد", AvatarContent.Shuffled(_Gender.Men)));
        // The index spreads the results apart: the first Yatzy figure is 420, 720 and 1020 for the
        // player, Sara and Kian, while the second Ludo figure falls from 45 to 35 to 25. Mina and
        // Omid are given no standings here.
        foreach (var (index, id) in new[] { player.UserId, cast.Sara.UserId, cast.Kian.UserId }.Index())
        {
            player.Server.Get<Standings>().Add(id, "yatzy", new Standing(420 + 300 * index, 60 + 25 * index, 21, 12));
            player.Server.Get<Standings>().Add(id, "ludo", new Standing(130, 45 - 10 * index, 8, 3));
        }

        return cast;
    }

    public string In(string english, string persian) => IsEnglish ? english : persian;
}
