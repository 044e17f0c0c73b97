/*
 * Builds the checkers and the two dice from models, highlights, shadows and animators. Piece is
 * called through the factories of BoardSetup, whereas Dice runs once per table and returns its
 * components for the HUD's roll button. The highlight borrows its dashed outline from
 * BoardTemplate.
 */
using Corvane.Games.Backgammon.Client;

namespace Corvane.Games.Backgammon;

/// <summary>What lies on the board: checkers and dice.</summary>
internal static class PiecesTemplate
{
    private const float DieSize = 0.68f;

    /// <summary>
    /// One controller serves all checkers; each has an Animator of its own, so one can hover while
    /// the others rest.
    /// </summary>
    private static readonly AnimatorController Floating =
        new AnimatorController().While(PieceScript3D.FloatParameter, BackgammonMotion.Hovering);

    public static PieceScript3D Piece(Material look)
    {
        var model = new SceneObject("Model").With(BackgammonArt.PieceMesh.Shown(look, BackgammonMotion.Hover));
        // Halo and dashes use the same radius, 0.245, so the dashes run along the halo's ring. The
        // parent sits 0.02 above the piece's level height to keep both clear of its top.
        var halo = new DiscShape { Radius = 0.245f, Thickness = 0.085f, Color = BackgammonArt.Highlight };
        var effect = new SceneObject("Highlight").Placed(0, PiecePlacement.LevelHeight + 0.02f, 0).Hidden().With(
            new SceneObject("Halo").With(halo).Turned(90, 0, 0),
            BoardTemplate.Running(new DiscShape { Radius = 0.245f }, ShapesType.Disc, dashPeriod: 0.19f));
        return new SceneObject("Piece").With(model, effect, new SceneObject("Shadow").With(new BlobShadow(0.86f)))
            .With(new Animator(Floating), out var animator)
            .Add(new PieceScript3D { animator = animator, pieceObject = model, effect = effect });
    }

    /// <summary>Both dice in the lane of the right half, in the board's own picture.</summary>
    public static SceneObject Dice(out Dice3D[] dice)
    {
        var light = new SceneObject("Light").Placed(-1, 14, 4);
        dice = [Die(-1, light), Die(1, light)];
        return new SceneObject("Dice").With(light, dice[0].Object, dice[1].Object)
            .Placed(BackgammonBoard.HomeMiddle, BackgammonBoard.Floor + (DieSize / 2), 0);
    }

    /// <summary>
    /// The side, -1 or 1, mirrors the place, the start of the throw and the spin. Centres at -0.56
    /// and 0.56 are 1.12 apart, which leaves 0.44 between dice of 0.68. The shadow is a sibling of
    /// the thrown object, not a child, so it does not tumble with the die; DiceShadow gets the
    /// light and the die to work from.
    /// </summary>
    private static Dice3D Die(int side, SceneObject light)
    {
        var model = DieModel.Build().Named(BackgammonMotion.Die).Scaled(DieSize)
            .With(new InGameMaterialItem { inGameItemType = InGameItemType.DiceSkin });
        var thrown = new SceneObject(BackgammonMotion.Throw).With(model);
        var shade = new SpriteRenderer(SoftTextures.Box) { Size = new Vector2(DieSize * 1.5f), Color = Color.Black.WithAlpha(0.5f) };
        var shadow = new SceneObject("Shadow").With(new SceneObject(BackgammonMotion.Shade).With(shade))
            .With(new DiceShadow { lightSourceTransform = light, dicePosition = thrown });
        var throws = BackgammonMotion.Throws(from: new Vector3(-3.4f, 0, 0.5f * side), spin: side);
        return new SceneObject(side < 0 ? "First Die" : "Second Die").With(thrown, shadow).Placed(0.56f * side, 0, 0)
            .With(new Animator(throws), out var animator).Add(new Dice3D { animator = animator, diceObject = model, shadow = shade });
    }
}
