/*
 * Shows a badge for each player and lights the one on turn. ProfileSetup creates the badges in the
 * order of the players array, and a badge's place in its list then serves as the seat in
 * UpdateTurn. SetupProfiles only appends, so ClearProfiles must come before a second call, or the
 * new badges would be numbered after the old ones.
 */
using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>A player's badge, for a table that does without the overlay's cards.</summary>
public sealed class Profile : Component
{
    public required Label nameText;
    public required Image picture;
    public required SceneObject turnLight;

    public void SetName(string name) => nameText.Text = name;

    public void SetTurnStatus(bool isOnTurn) => turnLight.SetActive(isOnTurn);

    public void SetProfilePicture(RenderTexture? texture) => picture.Sprite = texture;
}

/// <summary>Keeps one badge for each seat under its object.</summary>
public sealed class ProfileSetup : Component
{
    public required Template<Profile> profileTemplate;

    private readonly List<Profile> _profiles = [];

    public void SetupProfiles(Player[] players)
    {
        foreach (var player in players)
        {
            var badge = profileTemplate.Instantiate(Object);
            badge.SetName(player.userName);
            badge.SetProfilePicture(InGameProfileManager.Instance.GetAvatarRenderTexture(player.id));
            _profiles.Add(badge);
        }
    }

    public void ClearProfiles()
    {
        _profiles.ForEach(badge => badge.Object.Destroy());
        _profiles.Clear();
    }

    public void UpdateTurn(int seat)
    {
        foreach (var (index, badge) in _profiles.Index())
        {
            // Sets the others as well, which puts out the previous light; a seat outside the list
            // darkens them all.
            badge.SetTurnStatus(index == seat);
        }
    }
}
