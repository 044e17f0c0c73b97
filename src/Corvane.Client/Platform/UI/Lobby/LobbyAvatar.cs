namespace Corvane.Mono;

/// <summary>A player standing in the lobby, with their name and level overhead.</summary>
public sealed class LobbyAvatar : Component
{
    private const int NameLength = 7;

    public int playerId;
    public int positionIndex;
    public required Label userNameText;
    public required Label userLevelText;

    public void SetData(int userLevel, string userName, int userId)
    {
        CorvaneUiText.UpdateText(userNameText, userName, NameLength);
        userLevelText.Text = $"{userLevel}";
        playerId = userId;
    }

    public void SetPlayerHolder(int positionIndexData) => positionIndex = positionIndexData;
}
