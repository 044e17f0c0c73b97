/*
 * Connects the dialogue commands to the pending list and the articles: one pushes the caller's
 * list, one deletes an accepted entry, and one returns an article in the caller's language. Both
 * services are resolved once, when the commands are mapped.
 */
namespace Corvane.Server.Dialogues;

/// <summary>Results, prizes and news that wait to be seen.</summary>
internal sealed class DialoguesFeature : IFeature
{
    public void AddServices(IServiceCollection services) =>
        services.AddReadAhead(News.FromDataFile).AddSingleton<PendingDialogues>();

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        var dialogues = services.GetRequiredService<PendingDialogues>();
        var news = services.GetRequiredService<News>();
        commands.On("get_dialogs", caller => caller.Push("get_dialogs", dialogues.Of(caller.UserId)));
        commands.On<int>("acceptDialogue", (caller, id) => dialogues.Accept(caller.UserId, id));
        commands.On<string, NewsDialogueDataParent>("news-data", (caller, id) => news.Read(id, caller.Language));
    }
}
