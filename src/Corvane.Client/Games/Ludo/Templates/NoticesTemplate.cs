/*
 * Builds the roll hint, the panel for a blocked roll and the match-end card on one screen, and
 * hands them out for LudoTemplate to wire up. The first two start hidden: Dice3D receives the
 * hint, and MoveLock shows its own panel for a moment.
 */
using Corvane.Games.Ludo.Client;

namespace Corvane.Games.Ludo;

/// <summary>What the table says in words. It all stands below the board, which stays in view.</summary>
internal static class NoticesTemplate
{
    private const string Strings = LudoTemplate.Strings;


    public static SceneObject Build(SceneObject die, out SceneObject rollHint, out MoveLock moveLock, out MatchEnd matchEnd)
    {
        // Anchored to the island in the world, 0.35 beyond its rim on the negative z side, so it
        // follows the die's place on screen.
        rollHint = Plaque("Roll Hint", ButtonStyle.Reward, Kit.Text("Roll", TextLook.Strong.On(ButtonStyle.Reward), Strings)).Height(92)
            .With(new WorldAnchor(die, new Vector3(0, 0, -LudoGarden.IslandRadius - 0.35f))).Hidden();
        var noMove = Kit.Text("No Move", TextLook.Title.On(ButtonStyle.Danger), Strings);
        moveLock = new MoveLock
        {
            moveLockPanel = Plaque("Move Lock", ButtonStyle.Danger, Kit.Emoji("🔒", 84), noMove).Height(150)
                .CenteredAt(Anchor.LowerCenter, 0, 530).Hidden(),
        };
        return Kit.Screen("Notices", Canvas.JustOverWorld, rollHint, moveLock.moveLockPanel,
            MatchEnd.Build(220, raysSize: 460, out matchEnd, y: -625, MatchEndLook.Card));
    }

    private static SceneObject Plaque(string name, ButtonStyle style, params ReadOnlySpan<SceneObject> content) =>
        Kit.Row(content).Named(name).Spaced(16).Padded(new Insets(40, 0, 40, Theme.Lip)).With(new Image(Surfaces.Glossy(style)))
            .PivotAt(0.5f, 0.5f).With(new PopIn());
}
