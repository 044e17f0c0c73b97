/*
 * Turns a press on an avatar into the start of editing, and a drag into a turn about its vertical
 * axis. CharacterCreatorManager sets both flags and CCM through its Allow method; a press needs
 * SelectorEnable, a drag RotatorEnable. The press swaps the flags, so a second one does nothing
 * until choosing is allowed again.
 */
namespace Corvane.Mono.CharacterCreator;

/// <summary>An avatar in the creator: it can be chosen by a tap and turned by a drag.</summary>
public sealed class CCAsset : Component, IColliderPressHandler
{
    private const float MoveSeconds = 0.2f;

    public required SceneObject pointerArrow;
    public required ParticleEffect particleEffect;
    public required Animator animator;
    public _Gender gender;
    public bool RotatorEnable;
    public bool SelectorEnable;

    /// <summary>Degrees for each unit of drag.</summary>
    public float SpeedRotate = 0.1f;
    public CharacterCreatorManager? CCM;

    public void OnColliderPressed()
    {
        if (!SelectorEnable)
        {
            return;
        }

        (RotatorEnable, SelectorEnable) = (true, false);
        EnableIndicatorSelector(false);
        CCM?.EnterEditModeAfterShffel(gender);
        CharacterMoveToCenter();
    }

    public void CharacterMoveToCenter()
    {
        Object.MoveTo(Vector3.Zero, MoveSeconds).Eased(Ease.Linear);
        Object.RotateTo(Vector3.Zero, MoveSeconds).Eased(Ease.Linear);
    }

    public void EnableIndicatorSelector(bool shown) => pointerArrow.SetActive(shown);

    public void OnSelectEffect() => particleEffect.Play();

    /// <summary>
    /// Saving after a shuffle switches turning off first; the callback gives it back after one
    /// second, when the dance flag is cleared.
    /// </summary>
    public void Dance(_Gender dancer)
    {
        var dance = dancer == _Gender.Men ? "happymen" : "happywomen";
        animator.SetBool(dance, true);
        Tweens.After(1, () =>
        {
            animator.SetBool(dance, false);
            RotatorEnable = true;
        }).For(Object);
    }

    protected override void OnFrame()
    {
        // Only the first touch counts. With SpeedRotate at 0.1, a Delta.X of 50 turns the avatar
        // by -5 degrees about Y.
        if (RotatorEnable && Input.Touches is [{ Phase: TouchPhase.Moved, OverInterface: false } touch, ..])
        {
            Object.LocalRotation *= Maths.Euler(0, -SpeedRotate * touch.Delta.X, 0);
        }
    }
}
