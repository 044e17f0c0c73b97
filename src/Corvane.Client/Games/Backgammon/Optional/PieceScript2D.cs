namespace Corvane.Games.Backgammon.Client;

/// <summary>A piece for a flat board: a disc from the front or a bar from the side, each with an outline to light it.</summary>
public sealed class PieceScript2D : Component
{
    public required SceneObject frontView;
    public required SceneObject sideView;
    public required DiscShape frontOutline;
    public required RectangleShape sideOutline;

    public void SwitchToFront() => ShowView(isFront: true);

    public void SwitchToSide() => ShowView(isFront: false);

    public void TurnOnEffects() => frontOutline.Enabled = sideOutline.Enabled = true;

    public void TurnOffEffects() => frontOutline.Enabled = sideOutline.Enabled = false;

    protected override void OnEnabled() => GameManager.Instance.TurnOffEffects += TurnOffEffects;

    protected override void OnDisabled() => GameManager.Instance?.TurnOffEffects -= TurnOffEffects;

    private void ShowView(bool isFront)
    {
        frontView.SetActive(isFront);
        sideView.SetActive(!isFront);
    }
}
