/*
 * Shows the overlay in two separate matches at a bare table. Versus has a real second client,
 * needed for the chat, and walks through chat, emotes, settings and the ways out. FullRow puts
 * four made-up players at the table and sets their cards directly. The card manager is read from
 * its static instance after sitting down, in each match anew. Versus disposes its player before
 * FullRow signs in the next one.
 */
using Corvane.Mono;
using Corvane.Mono.CharacterCreator;
using Corvane.Protocol;

namespace Corvane.Dev;

/// <summary>The overlay that all games share, over an empty table.</summary>
public sealed class MatchOverlayStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        await Versus(tour);
        await FullRow(tour);
    }

    private static async Task Versus(Tour tour)
    {
        // Disposed when this method ends, so the first match is gone before the second one uses
        // the same static instances.
        await using var player = tour.Use(await Scenario.SignedIn(new ScenarioSetup { Language = tour.Language, Name = "Arman" }));
        var rival = await player.SitAtBareTable(new MatchLayout { Cards = CardLayout.Versus });
        var cards = InGameProfileManager.Instance;
        cards.SetScore(player.UserId, 58);
        cards.SetScore(rival.UserId, 171);
        cards.SetTimer(player.UserId, 30, 30);
        cards.ChangeTurn(player.UserId);
        await tour.Shot("match-your-turn");

        await player.Tap("OpenChat");
        await tour.Shot("match-chat-empty");
        // Each round lets the rival speak, waits a second for the line to arrive and then answers,
        // so the two sides alternate. The second line mixes Persian with an emoji and a time in
        // Latin digits, which run in the other direction.
        foreach (var line in new[] { "Good luck!", "سلام! امشب کی بازی می‌کنه؟ 🎲 من تا ساعت 21:30 هستم، بعدش باید بروم" })
        {
            // Sent from the rival's own client, so the line reaches the player by way of the
            // server.
            rival.Send("chat", new ClientMessage { message = line, chatType = 2 });
            await player.Wait(1);
            await player.Type("ChatPanel/Message", "You too 😎");
            await player.Tap("Match Chat Send");
        }

        await tour.Shot("match-chat");
        await ChatStop.Draft(player, "ChatPanel/Message", "One more round?", "سلام! یک دست دیگر؟");
        await tour.Shot("match-chat-draft");
        // Selects and deletes the draft, so that the message box is empty before the emotes are
        // opened.
        await player.Key(Key.A, KeyModifiers.Control);
        await player.Key(Key.Backspace);
        await player.Tap("OpenEmotes");
        await tour.Shot("match-emotes");
        await player.Tap("EmotePanel/laugh");
        await player.Tap("OpenSettings");
        await player.Tap("Match Music");
        await player.Tap("Voice");
        await player.Tap("OpenSettings");
        await tour.Shot("match-settings", 0.4f);
        await player.Tap("SettingsMenu/Match Surrender");
        await tour.Shot("match-surrender");
        // The surrender was only asked about, not confirmed, so the match is still on. The two
        // Escapes lead from that question to the exit shot.
        await player.Key(Key.Escape);
        await player.Key(Key.Escape);
        await tour.Shot("match-exit");
    }

    private static async Task FullRow(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(tour.Language));
        await player.SitAtBareTable(new MatchLayout { ShowsClock = true });
        string[] names = ["Arman", "سارا", "Kian_the_Great_1380", "Mina"];
        // The first seat keeps the player's real id and the others get 901, 902 and 903. The calls
        // on the cards below use these ids, so both must change together.
        await player.Reseat([.. names.Select((name, seat) => new PlayerInfo
        {
            id = seat == 0 ? player.UserId : 900 + seat,
            name = name,
            character = AvatarContent.Shuffled(seat % 2 == 0 ? _Gender.Men : _Gender.Women),
        })]);
        var cards = InGameProfileManager.Instance;
        InGameUI.Instance.SetTimer(253);
        cards.SetScore(901, 7);
        cards.SetScore(902, 12);
        cards.SetScore(903, 1);
        cards.SetPlayerVoiceMessageStatus(902, true);
        // The timer is set before the turn passes to the same player, in the same order as for the
        // player's own card in Versus.
        cards.SetTimer(901, 30, 20);
        cards.ChangeTurn(901);
        cards.ShowMessage(903, "Who keeps playing all those draw-four cards?");
        await tour.Shot("match-four-players");

        await player.Wait(2.5f);
        await player.Tap("Card3/Face");
        cards.ChangeTurn(player.UserId);
        await tour.Shot("match-card-menu");
        cards.SetTimer(player.UserId, 30, 5);
        // Carries both languages, so the one call serves either tour. The banner has a duration of
        // 1, and the shot at 0.85 has to fall before it ends.
        InGameUI.Instance.ShowAction(new InGameAction { englishText = "Go!", farsiText = "شروع!", duration = 1, highlight = true });
        await tour.Shot("match-banner", 0.85f);
    }
}
