namespace Corvane.Games.Backgammon.Client;

/// <summary>How pieces travel on the board.</summary>
public static class PieceJumps
{
    /// <summary>The id of every jump, slide and move list.</summary>
    public const string TweenId = "PieceMove";

    public static Tween Jump(this PieceScript3D piece, Vector3 target, float seconds) =>
        piece.Object.JumpTo(target, height: 1, count: 1, seconds).Landing();

    public static Tween Landing(this Tween travel) =>
        travel.Named(TweenId).Then(() => AudioManager.Instance?.PlayOneShotGroupRandom("Piece Drop"));

    public static void MoveUnder(this PieceScript3D piece, SceneObject parent) => piece.Object.SetParent(parent, keepWorld: true);

    /// <summary>
    /// Ends all travel at once, which opens the gate. It comes before anything that counts stacks or moves pieces anew:
    /// a jump that went on would put its piece where it no longer belongs.
    /// </summary>
    public static void LandAll()
    {
        Tweens.Kill(TweenId, complete: true);

        // The end of a move list may have sent a hit piece on its way.
        Tweens.Kill(TweenId, complete: true);
    }
}
