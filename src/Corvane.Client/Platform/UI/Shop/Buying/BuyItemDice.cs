namespace Corvane.Mono;

/// <summary>One die of the preview, and the trigger that starts its roll.</summary>
public sealed record BuyItemDiceData(MeshRenderer? renderer, Animator animator, string animationParameterName);

/// <summary>The dice that roll in the buy modal.</summary>
public sealed class BuyItemDice : Component
{
    public required BuyItemDiceData[] diceDatas;

    public void SetTexture(Texture texture) =>
        Array.ForEach(diceDatas, die => die.renderer?.Material.SetTexture(PreviewModels.Skin, texture));

    public void PlayAnimations() => Array.ForEach(diceDatas, die => die.animator.SetTrigger(die.animationParameterName));
}
