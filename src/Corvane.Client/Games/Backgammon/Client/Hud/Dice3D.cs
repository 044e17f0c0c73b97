namespace Corvane.Games.Backgammon.Client;

/// <summary>One die on the board.</summary>
public sealed class Dice3D : Component
{
    /// <summary>Has a trigger for each face, and "0" for a die that has not been thrown.</summary>
    public required Animator animator;
    public required SceneObject diceObject;
    public required SpriteRenderer shadow;
    public int value;

    public void RollDice(int diceValue) => animator.SetTrigger($"{diceValue}");

    public Material GetDiceMaterial() => diceObject.GetInChildren<MeshRenderer>()!.Material;
}
