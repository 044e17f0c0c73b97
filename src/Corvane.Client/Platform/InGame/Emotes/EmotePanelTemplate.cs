/*
 * Build makes the grid, the waiting sign and the empty notice, and hands them to EmotePanel, which
 * fills the grid through Element and toggles the other two.
 */
namespace Corvane.Mono;

/// <summary>A grid of emotes that is as tall as what the player owns.</summary>
internal static class EmotePanelTemplate
{
    private const float Cell = 156;

    /// <summary>
    /// The width holds four cells, 4 * 156 = 624, the three gaps between them and both side
    /// margins.
    /// </summary>
    public static SceneObject Build() => Kit.Panel(
        Kit.Grid(4, Cell).Keep(out var grid),
        Kit.Box("Waiting", Kit.Spinner()).Height(Cell).Keep(out var waiting),
        Kit.Text("Match No Emotes", TextLook.Quiet.Wrapped).Height(Cell).Keep(out var empty))
        .Named("EmotePanel").Spaced(0).Width(4 * Cell + 3 * Theme.Gap + 2 * Theme.Margin)
        .With(new EmotePanel
        {
            elementTemplate = Element,
            _content = grid,
            _logoReferences = EmoteCatalog.Pictures,
            waiting = waiting,
            empty = empty,
        });

    private static EmoteElement Element() =>
        Kit.IconButton("Emote", Kit.Picture(null, 112).Keep(out Image icon), ButtonStyle.Quiet, out var button).Size(Cell)
            .Add(new EmoteElement { _LogeRenderer = icon, button = button });
}
