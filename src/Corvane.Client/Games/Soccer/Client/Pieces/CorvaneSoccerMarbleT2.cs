/*
 * Replays a marble's frames as two sequences that run side by side, one moving the object and one
 * turning the texture on its face. RunFrame starts them when the table raises DoArrangeMarble, to
 * which the base class subscribes it.
 */
namespace Corvane.Games.Soccer;

/// <summary>A marble: it slides through its frames while its face, which shows its owner's flag, spins.</summary>
public sealed class CorvaneSoccerMarbleT2 : MovableObject
{
    private Material _marbleMaterial = null!;
    private CorvaneSoccerRingEffect _ringEffect = null!;

    public override bool _IsBall => false;

    public override void RunFrame()
    {
        var rotation = _marbleMaterial.GetFloat(Material.TextureRotation);
        PlayFrames(frame => MoveThrough(frame, SecondsOf(frame)));
        // The steps are all built before any of them plays, so the material can't supply the later
        // starting angles and a running sum does. From 1, turns of 0.5 and 0.25 give tweens from 1
        // to 1.5 and from 1.5 to 1.75.
        PlayFrames(frame =>
        {
            var turn = RotateMarble(frame.p[2], rotation, SecondsOf(frame));
            rotation += frame.p[2];
            return turn;
        });
    }

    /// <summary>
    /// Angle is relative to lastrotation, not the angle to end at.
    /// </summary>
    public override Tween RotateMarble(float Angle, float lastrotation, float speedplayback) =>
        Tweens.Value(lastrotation, lastrotation + Angle, speedplayback, SetRotation).Eased(Ease.Linear);

    public override void SetFlag(Texture flag) => _marbleMaterial.SetTexture(MarbleModel.FlagProperty, flag);

    public override void EnableRingEffect() => _ringEffect.EnableRingEffect();

    public override void DisableRingEffect() => _ringEffect.DisableRingEffect();

    public override Vector3 GetPostion() => Object.Position;

    protected override void OnStarted()
    {
        base.OnStarted();
        _marbleMaterial = Object.Require<MeshRenderer>().Material;
        _ringEffect = Object.Require<CorvaneSoccerRingEffect>();
    }

    private void SetRotation(float radians) => _marbleMaterial.SetFloat(Material.TextureRotation, radians);
}
