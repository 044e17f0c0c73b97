/*
 * Supplies the legs from which the walk builders compose a sequence, and the animator switches
 * that those legs fire. Begin points the shared fields at one piece and opens a paused sequence;
 * Turn, Move, SideStep and EdgeOnto then append to it in the order in which they are called.
 * Nothing moves while a walk is being built, so _reached keeps track of where the figure will
 * stand.
 */
using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

// The steps that walks are made of, and the switches of the walking figure's animation.
public sealed partial class WalkPath
{
    private const float Near = 0.25f;
    private const float EffectSeconds = 3;

    // The parameters of a figure's animation.
    private const string _walk = "Walk";
    private const string _sideWalk = "SideWalk";
    private const string _jump = "Jump";
    private const string _punch = "Punch";
    private const string _shoot = "Shoot";
    private const string _victory = "Victory";

    /// <summary>
    /// Callbacks read these fields when they fire, not when they are queued, so a new walk must not
    /// begin while an older one still plays.
    /// </summary>
    private Piece _piece = new();
    private SceneObject _figure = null!;
    private Animator _animator = null!;

    /// <summary>Where the steps so far will have brought the figure.</summary>
    private Vector3 _reached;

    private Sequence Walk => PathSequence!;

    /// <summary>True while the piece is not yet at the cell.</summary>
    public static bool PieceInCell(Vector3 piecePosition, Vector3 cellPosition) => Vector3.Distance(piecePosition, cellPosition) > Near;

    public void StartWalk() => SetGait(walks: true);

    public void StopWalk() => _animator.SetBool(_walk, false);

    public void StartSideWalk() => SetGait(walks: false);

    public void StopSideWalk() => _animator.SetBool(_sideWalk, false);

    public void StartJump() => _animator.SetTrigger(_jump);

    public void StartPunch() => _animator.SetTrigger(_punch);

    public void StartShoot() => _animator.SetTrigger(_shoot);

    public void StartVictory() => _animator.SetTrigger(_victory);

    private static void Sound(string name) => AudioManager.Instance?.PlayOneShot(name);

    private static void Spawn(Template effect, Vector3 position)
    {
        var instance = GameManager.Instance.Object.Add(effect().Placed(position));
        Tweens.After(EffectSeconds, instance.Destroy).For(instance);
    }

    /// <summary>
    /// Sets both switches at once, so starting one gait also ends the other.
    /// </summary>
    private void SetGait(bool walks)
    {
        _animator.SetBool(_walk, walks);
        _animator.SetBool(_sideWalk, !walks);
    }

    private Sequence Begin(Piece piece)
    {
        var (table, figure) = (GameManager.Instance, Functions.GetPieceScript(piece.id));
        (_piece, _figure, _animator, _reached) = (piece, figure.Object, figure.Animator, figure.Object.Position);
        PathSequence = Tweens.Sequence();
        PathSequence.For(_figure).OnStart(table.PathAnimationStart).Finally(table.PathAnimationComplete).IsPaused = true;
        return PathSequence;
    }

    private Sequence Turn(Vector3 towards, float seconds) => Walk.Append(_figure.TurnToFace(towards, seconds, upright: true));

    private Tween Move(Vector3 to) => Travel(to, moveDuration, StartWalk);

    private void SideStep(Vector3 to) => Travel(to, sideMoveDuration, StartSideWalk).Then(StopSideWalk);

    /// <summary>
    /// Divides the distance by sideMoveDuration to get the seconds: at 1, a corner 1.4 units away
    /// takes 1.4 seconds. The side gait stays on until a later leg changes it.
    /// </summary>
    private void EdgeOnto(Vector3 corner) => Travel(corner, Vector3.Distance(_reached, corner) / sideMoveDuration, StartSideWalk);

    /// <summary>
    /// A leg that ends within Near of where the last one ended starts no gait, so the figure does
    /// not walk on the spot; it still takes its seconds.
    /// </summary>
    private Tween Travel(Vector3 to, float seconds, Action setOut)
    {
        var step = _figure.MoveTo(to, seconds).Eased(Ease.InOutSine);
        if (PieceInCell(_reached, to))
        {
            step.OnStart(setOut);
        }

        _reached = to;
        Walk.Append(step);
        return step;
    }
}
