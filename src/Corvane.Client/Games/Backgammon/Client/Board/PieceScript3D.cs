/*
 * Shows the state of a single piece through its glow, its float and its rotation. Travel and
 * stacking act on Object, while floating moves only the child pieceObject, so a lifted piece keeps
 * its place on the board. While enabled, each piece listens to the table's TurnOffEffects event,
 * so one call there darkens and lowers them all.
 */
namespace Corvane.Games.Backgammon.Client;

/// <summary>The two ways in which a piece can stand on its edge.</summary>
public enum PieceRotationStatus
{
    Horizontal,
    Vertical,
}

/// <summary>One piece on the board: it glows while it can move, and floats while it is selected.</summary>
public sealed class PieceScript3D : Component
{
    public const string FloatParameter = "Float";

    private const string FloatTween = "FloatHeight";
    private const float FloatHeight = 0.5f;
    private const float FloatSeconds = 0.5f;

    public int id;
    public int type;
    public required Animator animator;
    public required SceneObject pieceObject;
    public required SceneObject effect;

    private MeshRenderer Model => field ??= pieceObject.GetInChildren<MeshRenderer>()!;

    /// <summary>
    /// Adds to the present height, so repeated calls pile up; index 2 raises the piece by 0.25.
    /// </summary>
    public void SetPieceHeight(int heightIndex) => Object.Position += Vector3.UnitY * PiecePlacement.LevelHeight * heightIndex;

    public void TurnOnEffects() => ShowEffects(true);

    public void TurnOffEffects()
    {
        ShowEffects(false);
        StopFloat();
    }

    public void SelectPiece()
    {
        // Leaves the material's highlight alone; that is switched by ShowEffects.
        effect.SetActive(true);
        StartFloat();
    }

    public void StartFloat() => Float(true);

    public void StopFloat() => Float(false);

    public void SwitchToFront(float animationDuration) => Object.RotateTo(Vector3.Zero, animationDuration);

    public void SwitchToSide(float animationDuration, PieceRotationStatus pieceRotationStatus) =>
        Object.RotateTo(new Vector3(0, pieceRotationStatus == PieceRotationStatus.Vertical ? 0 : 90, 90), animationDuration);

    public void SetPieceVisualStatus(bool isShown) => Model.Enabled = isShown;

    protected override void OnEnabled() => GameManager.Instance.TurnOffEffects += TurnOffEffects;

    protected override void OnDisabled() => GameManager.Instance?.TurnOffEffects -= TurnOffEffects;

    private void ShowEffects(bool isOn)
    {
        effect.SetActive(isOn);
        Model.Material.SetFloat(Material.Highlight, isOn ? 1 : 0);
    }

    private void Float(bool floats)
    {
        // The animator's flag doubles as the memory of the current state, so turning off a resting
        // piece starts no tween.
        if (animator.GetBool(FloatParameter) != floats)
        {
            animator.SetBool(FloatParameter, floats);
            // A rise cut short must not go on pulling against the descent. Targets are absolute,
            // so the piece ends at exactly 0.5 or 0 from wherever it was.
            pieceObject.KillTweens();
            pieceObject.LocalMoveTo(Vector3.UnitY * (floats ? FloatHeight : 0), FloatSeconds).Named(FloatTween);
        }
    }
}
