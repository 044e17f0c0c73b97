/*
 * Builds the page that carries the DialogueHandler, and the views which that handler opens. The
 * prize panel is built once, hidden, and shared, while Error, ForceUpdate and News are passed as
 * templates, from which the handler makes a new view for each dialogue. These three end by adding
 * the element that fills the view and owns its accept button.
 */
namespace Corvane.Mono;

/// <summary>The layer of server dialogues, and the look of each kind.</summary>
public static class DialogueTemplates
{
    /// <summary>
    /// Width of a picture row. The row starts with no height and gets it from the picture's
    /// proportions after the download: at this width, a picture of 1000 by 500 stands 434 high.
    /// </summary>
    private const float ArticleWidth = 868;

    public static SceneObject Handler() =>
        Kit.Page("Dialogues", PrizePanelTemplate.Build().Hidden().Keep(out PrizeManager prizes)).With(new DialogueHandler
        {
            prizeManager = prizes,
            errorDialogueElement = Error,
            forceUpdateDialogueElement = ForceUpdate,
            newsDialogueElement = News,
        });

    /// <summary>
    /// Built as a warning with the usual title. The emblem and the title label are handed over
    /// because SetData replaces both when the message brings a title of its own.
    /// </summary>
    private static ErrorDialogueElement Error() =>
        Kit.Dimmer("ErrorDialogue", Kit.Dialog(
            Kit.Emoji("⚠️", 200).Keep(out Image emblem),
            Kit.Text("Dialogue Error Title", TextLook.Title).Keep(out Label title),
            Kit.Label("Message", TextLook.Body.Wrapped, out var message).Set<Label>(label => label.MaxLines = 16),
            Kit.Button("Modal OK", ButtonStyle.Go, out var accept).Named("Accept")))
        .OnBack(accept.Click)
        .Add(new ErrorDialogueElement
        {
            emblem = emblem,
            noticeEmblem = Icons.Emoji("🔔"),
            titleText = title,
            errorText = message,
            acceptButton = accept,
        });

    // The back key is held here and does nothing: it should neither open a browser nor reach the page behind.
    private static ForceUpdateDialogueElement ForceUpdate() =>
        Kit.Dimmer("UpdateDialogue", Kit.Dialog(
            Kit.Emoji("🚀", 240),
            Kit.Text("Dialogue Update Title", TextLook.Title),
            Kit.Paragraph("Dialogue Update Text"),
            Kit.Button("Dialogue Update Accept", ButtonStyle.Go, out var accept).Named("Accept")))
        .With(new BackDevice())
        .Add(new ForceUpdateDialogueElement { acceptButton = accept });

    /// <summary>
    /// The view opens 300 high around a spinner, and is fitted to its rows when the article comes:
    /// rows of 700 make it 700 high, while rows of 1500 stop at 1100 and scroll.
    /// </summary>
    private static NewsDialogueElement News() =>
        Kit.Dimmer("NewsDialogue", Kit.Dialog(
            Kit.Row(Kit.Emoji("📣", 96), Kit.Text("Dialogue News Title", TextLook.Title)),
            Kit.Box("Article", Kit.Scroll(out var scroll, Kit.Column()).Fill(), Kit.Spinner().Keep(out var waiting))
                .Height(300).Keep(out var view),
            Kit.Button("Dialogue News Accept", ButtonStyle.Go, out var accept).Named("Accept")))
        .OnBack(accept.Click)
        .Add(new NewsDialogueElement
        {
            imageRow = () => Kit.Picture(null, 0).Size(ArticleWidth, 0).Require<Image>(),
            textRow = () => Kit.Label("Text", TextLook.Body.Wrapped.Start).Require<Label>(),
            elementParent = scroll.Content.Object,
            waiting = waiting,
            view = view,
            tallestView = 1100,
            acceptButton = accept,
        });
}
