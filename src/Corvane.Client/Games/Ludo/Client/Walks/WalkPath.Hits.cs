namespace Corvane.Games.Ludo.Client;

// The two ways of sending a piece home. The defender stays hidden until the playback shows it in its home slot.
public sealed partial class WalkPath
{
    private const float AimSeconds = 1;
    private const float SwingSeconds = 0.75f;
    private const float HitSeconds = 1;

    private void Shoot(int to, SceneObject defender)
    {
        Log.Info($"{GetPreviousCell(to)}");
        var target = Functions.CellToWorldPosition(to);
        Turn(target, rotateDuration).Call(StartShoot).Wait(AimSeconds).Call(() => Strike(defender, target, "GunFire")).Wait(HitSeconds);
    }

    private void Punch(int to, SceneObject defender)
    {
        Log.Info($"{PieceInStart(_piece)}");
        var target = Functions.CellToWorldPosition(to);

        // The cell before a seat's own first cell is the end of its way, not the start: that blow is dealt from the start slot.
        var stand = _piece.counter == 1
            ? Functions.StartCellToWorldPosition(_piece.type)
            : Functions.CellToWorldPosition(GetPreviousCell(to));
        Move(stand).OnStart(() => Log.Info("Move")).Then(StopWalk);
        Walk.Call(() =>
        {
            Log.Info("Punch");
            StartPunch();
            Tweens.After(SwingSeconds, () => Strike(defender, target, "Punch")).For(defender);
        }).Wait(HitSeconds);

        if (PieceInCell(_figure.Position, target))
        {
            Move(target).OnStart(StartWalk).Then(StopWalk);
        }
    }

    private void Strike(SceneObject defender, Vector3 place, string sound)
    {
        defender.SetActive(false);
        Sound(sound);
        Spawn(hitParticle, place);
    }
}
