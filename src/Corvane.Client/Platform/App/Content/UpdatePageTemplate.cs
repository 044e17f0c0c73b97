/*
 * Lays the start-up page over the splash and wires its parts into an UpdatePage. The kit calls
 * hand out the bar, dialogs, buttons and status text as variables while the tree is built, and the
 * component added last takes them. The version label goes out to the caller, since CorvaneApp
 * writes it.
 */
namespace Corvane.Mono;

internal static class UpdatePageTemplate
{
    /// <summary>
    /// The progress bar begins at alpha 0 and appears only when ShowPrograssbar(true) is called.
    /// </summary>
    public static SceneObject Build(out Label version) => Kit.Screen("UpdatePage", SplashScreenTemplate.Order,
            SplashScreenTemplate.Build(),
            Kit.ProgressBar(ButtonStyle.Reward, out var fill, out var percent).AlongBottom(64, offset: 230, margin: 140)
                .With(new CanvasGroup { Alpha = 0 }, out var barGroup),
            Kit.Label("Version", TextLook.Small, out version).AlongBottom(50, offset: Theme.Margin),
            Dialog("NeedUpdate", "🚀", "Update Needed", Kit.Button("Get Update", ButtonStyle.Go, out var update)).Keep(out var needUpdate),
            Dialog("NetworkError", "📡", "Cannot Connect", Kit.Button("Try Again", ButtonStyle.Go, out var retry)).Keep(out var networkError),
            Kit.Text("Checking your network. Please wait", TextLook.Body).Named("Status").Keep(out LocalizedText status)
                .AlongBottom(80, offset: 330, margin: Theme.Margin))
        .With(new CanvasGroup(), out var group)
        .With(new UpdatePage
        {
            updateStatusLocalizeString = status,
            prograssbar = new CorvanePrograssbar(fill, percent),
            prograssbarCanvas = barGroup,
            canvasGroup = group,
            dialogUpdate = needUpdate,
            dialogNetworkError = networkError,
            _retryForContentUpdate = retry,
            _openUpdateLink = update,
        });

    /// <summary>
    /// One key serves both texts: "Update Needed" is the title, and "Update Needed Detail" is the
    /// key of the paragraph. The dialog starts hidden.
    /// </summary>
    private static SceneObject Dialog(string name, string emoji, string key, SceneObject action) =>
        Kit.Dimmer(name, Kit.Dialog(Kit.Emoji(emoji, 220), Kit.Text(key, TextLook.Title), Kit.Paragraph(key + " Detail"), action)).Hidden();
}
