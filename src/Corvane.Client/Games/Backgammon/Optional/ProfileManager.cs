using Corvane.Core.UI;
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>Lists the two players in a document: each name on its side's colour, with the picture of their avatar.</summary>
public sealed class ProfileManager : Component
{
    public required Document document;

    /// <summary>Holds a text "Name" and an image "TextureAvatar"; the document styles the classes "red" and "blue".</summary>
    public required Template<DocumentElement> profileTemplate;

    public void SetUpProfiles(Player[] players)
    {
        UIHandler.FindByName("Profiles", document)?.Object.DestroyChildren();
        foreach (var player in players)
        {
            var profile = profileTemplate.InstantiateTreeElement().SetName("Profile").SetParent(document, "Profiles")
                .SetText("Name", player.name).AddClass(player.currentPieceType == 0 ? "red" : "blue");
            profile.GetChild("TextureAvatar")?.Object.Get<Image>()?.Sprite =
                InGameProfileManager.Instance.GetAvatarRenderTexture(player.id);
        }
    }
}
