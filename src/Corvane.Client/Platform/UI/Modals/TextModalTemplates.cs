/*
 * Builds the boxes behind CorvaneJoinModal and CorvaneMessageModal with empty texts, which
 * SetModal fills at each opening. In both, going back clicks the close button. The confirm buttons
 * get no handler here or in those components, so the opener must both act on the click and hide
 * the box.
 */
namespace Corvane.Mono;

/// <summary>The two general boxes, whose texts are set by whoever opens them.</summary>
public static class TextModalTemplates
{
    /// <summary>
    /// The "Game" label becomes _contextTypeGame, the last argument of SetModal, though it stands
    /// above the context in the box.
    /// </summary>
    public static SceneObject Join() =>
        Kit.Modal("JoinModal", Kit.Label("Header", TextLook.Title, out var header), out var close,
            Kit.Picture(null, 220).Keep(out Image icon),
            Kit.Label("Game", TextLook.Heading.In(Theme.Gold), out var game),
            Kit.Label("Context", TextLook.Body.Wrapped, out var context),
            Kit.Choices(
                Kit.Button("Modal Reject", ButtonStyle.Secondary, out var reject),
                Kit.Button("Modal Join", ButtonStyle.Go, out var confirm)))
        .OnBack(close.Click)
        .With(new CorvaneJoinModal
        {
            _header = header,
            _context = context,
            _contextTypeGame = game,
            _iconRenderer = icon,
            _confirmButton = confirm,
            _rejectButton = reject,
            _closeButton = close,
        });

    /// <summary>
    /// There is no reject button here: close, or going back, is the way to leave without
    /// confirming.
    /// </summary>
    public static SceneObject Message() =>
        Kit.Modal("MessageModal", Kit.Label("Header", TextLook.Title, out var header), out var close,
            Kit.Label("Context", TextLook.Body.Wrapped, out var context),
            Kit.Button("Modal OK", ButtonStyle.Go, out var confirm))
        .OnBack(close.Click)
        .With(new CorvaneMessageModal { _header = header, _context = context, _confirmButton = confirm, _closeButton = close });
}
