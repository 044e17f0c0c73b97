/*
 * Goes through the parts that the menu pages share, all with one signed-in player, partly by
 * pushed messages and partly by calling the managers directly. Modals are closed and effects are
 * given time to pass before the next part, as leftovers would show in its shot. The fade comes
 * last, since no step here takes it away again.
 */
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Dev;

/// <summary>The bars with a badge, the toast, the shared modals, the reward effects and the fade.</summary>
public sealed class MenuShellStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(tour.Language));
        var modals = CorvaneModalManager.Instance!;
        // The calls below take finished text, so the language is chosen here by hand.
        var isPersian = tour.Locale == Locale.Persian;

        // One entry carries a number and the other only the exclamation flag, which gives both
        // forms of badge in one shot.
        await player.Push("platform_notifs", new PlatformNotificationsRoot
        {
            notifs = [new() { name = "friends", count = 3 }, new() { name = "shop", excMark = true }],
        });
        // An xp of 180 out of 300 leaves the level's bar at 60 percent.
        await player.Push("get-currencies", new PlayerCurrencies
        {
            soft_currency = 2450,
            hard_currency = 36,
            level = 7,
            xp = 180,
            maxXp = 300,
        });
        modals.ShowNotifModal(isPersian ? "نام کاربری کپی شد" : "Your name was copied", 1, Color.Green);
        await tour.Shot("shell-bars-and-toast");
        await player.Wait(0.5f);

        CorvaneUIParticle.Instance!.Play(CorvaneResource.COIN, player.Find("Tab Games").Rect);
        await tour.Shot("shell-reward-particles", 0.8f);
        CorvaneUIParticle.Instance.PlayConfettiFullscreen();
        await tour.Shot("shell-confetti", 2);
        // Lets the confetti pass, so that it does not lie over the quit question.
        await player.Wait(3.5f);

        await player.Key(Key.Escape);
        await tour.Shot("shell-quit");
        await player.Tap("ExitModal/No");

        modals.ShowEditModal();
        // Both names have only two letters. Enter submits them, and the shot that follows shows
        // the refusal.
        await player.Type("EditModal/Name", isPersian ? "آر" : "Al");
        await player.Key(Key.Enter);
        await tour.Shot("shell-rename-refused", 0.3f);
        await player.Tap("EditModal/Close");

        modals.ShowUserGamesModal();
        await tour.Shot("shell-unfinished-none");
        // Hands the list straight to the open modal, as if the server had answered. The empty
        // state has to be photographed before this.
        player.Find<CorvaneUserGamesModal>("UserGamesModal").GetUserGame(new UserGamesData
        {
            games = [.. new[] { "uno", "ludo", "backgammon", "yatzy", "soccer" }.Select(name => new UserGames { gameName = name })],
        });
        await tour.Shot("shell-unfinished");
        await player.Tap("UserGamesModal/Close");

        // Unlike the modals above, this one is first added from its template; its component is
        // then fetched and filled.
        modals.Object.Add(TextModalTemplates.Join()).Require<CorvaneJoinModal>().SetModal(
            Icons.Emoji("🎲"), isPersian ? "دعوت" : "Invitation", isPersian ? "سارا منتظر توست." : "Sara is waiting for you.", "Yatzy");
        await tour.Shot("shell-join");
        await player.Tap("JoinModal/Close");

        CorvaneFadeScreen.Instance!.FadeIn();
        await tour.Shot("shell-fade");
    }
}
