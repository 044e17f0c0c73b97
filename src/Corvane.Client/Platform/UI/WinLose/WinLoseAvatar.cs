namespace Corvane.Mono;

/// <summary>A player on the podium, with their crown, rank, name and level overhead.</summary>
public sealed class WinLoseAvatar : Component
{
    public required Label playerRankText;
    public required Label playerNameText;
    public required Label playerLevelText;
    public required Image crownImage;
    public required Animator animator;

    public void SetData(int playerRank, string playerName, int playerLevel, Sprite crownSprite)
    {
        playerRankText.Text = $"{playerRank}";
        playerNameText.Text = playerName;
        playerLevelText.Text = $"{playerLevel}";
        crownImage.Sprite = crownSprite;
    }

    /// <param name="rank">The place on the podium, from 0.</param>
    public void StartAnimation(int rank) => animator.SetBool($"{rank}", true);
}
