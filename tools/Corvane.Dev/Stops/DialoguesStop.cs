/*
 * Queues dialogues on the server for a user and takes a picture of each as the player closes the
 * one before. The queue is filled in Prepare, before the player's app is in use, and the pictures
 * follow the order in which the entries were added. The news comes last, from an article set up
 * here with a picture served by a local PictureServer.
 */
using Corvane.Protocol;
using Corvane.Server.Dialogues;
using Corvane.Server.Hosting;
using Corvane.Server.Matches;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.Dev;

/// <summary>The dialogues that the server keeps for a user, one after another.</summary>
public sealed class DialoguesStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        // Stays in scope until Run ends, because the app fetches the article's picture from it
        // only when the news is shown.
        await using var pictures = await PictureServer.Start();
        var article = News.FromDataFile().Articles[0];
        var illustrated = article with { Blocks = [new(Image: pictures.Address), .. article.Blocks] };
        var notice = tour.Locale == Locale.Persian ? "بازی لغو شد و ورودی‌ات برگشت." : "The match was called off, and your stake returned.";
        var player = tour.Use(await Scenario.SignedIn(new ScenarioSetup
        {
            Language = tour.Language,
            Services = services => services.AddSingleton(new News([illustrated])),
            Prepare = (server, session) =>
            {
                var pending = server.Get<PendingDialogues>();
                pending.Add(session.userId, DialogueType.Error, Referee.TimedOutNotice.In(tour.Locale == Locale.Persian ? Language.Persian : Language.English));
                pending.Add(session.userId, DialogueType.Error, notice);
                pending.Add(session.userId, DialogueType.ForceUpdate, $"{server.Address}update");
                pending.Add(session.userId, DialogueType.LeaderBoard, "", new Result { type = DialogueResultType.Coin, amount = 500 });
            },
        }));

        await tour.Shot("dialogue-rule");
        await player.Tap("ErrorDialogue/Accept");
        await tour.Shot("dialogue-error");
        await player.Tap("ErrorDialogue/Accept");
        await tour.Shot("dialogue-update");
        await player.Tap("UpdateDialogue/Accept");
        await tour.Shot("dialogue-prize");
        await player.Tap("PrizePanel/Continue");
        // The picture arrives over the network, so this waits for it to appear rather than for a
        // fixed time.
        await player.Until(() => player.Shows("NewsDialogue/Article/Picture"));
        await tour.Shot("dialogue-news");
    }
}
