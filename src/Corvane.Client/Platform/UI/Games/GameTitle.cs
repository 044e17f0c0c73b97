/*
 * Shows one game's picture, name and levels, and turns a tap into a choice of that game. Set must
 * have run before a tap is useful, because onclick passes on the id, name and chat flag stored
 * there. The choice is kept in CorvaneApp.instance, where the next page can read it. The click
 * handler is connected on enabling and removed on disabling, so showing the tile again doesn't
 * make one tap count twice.
 */
namespace Corvane.Mono;

/// <summary>The tile of one game. A tap chooses the game and opens its arenas.</summary>
public sealed class GameTitle : Element
{
    public int gameId;
    public required Image _face;
    public required Image _bannerRenederer;
    public required Image playWithBotImage;
    public required Label xpLevelText;
    public required LocalizedText gameNameLocalizedStringEvent;
    public required Label cupLevelText;
    public Button? _gameTitleButton;

    private string _gameName = "";
    private bool _inChatPanel;

    public void Set(int gameid, Sprite banner, string gameName, int xpLevel, int cupLevel, bool inchatPanel, bool playWithBot)
    {
        (gameId, _gameName, _inChatPanel) = (gameid, gameName, inchatPanel);
        Object.Name = gameName;
        _face.Sprite = Surfaces.Tile(Theme.GameColor(gameName));
        _bannerRenederer.Sprite = banner;
        xpLevelText.Text = $"{xpLevel}";
        cupLevelText.Text = $"{cupLevel}";
        gameNameLocalizedStringEvent.SetReferenceByKey(gameName);

        // A match from a chat is played with the people of that chat.
        playWithBotImage.Object.SetActive(playWithBot && !inchatPanel);
    }

    public void onclick()
    {
        // The choice is stored before a page is loaded, so that the page finds the new game and
        // not the previous one.
        CorvaneApp.instance.SelectedGameID = gameId;
        CorvaneApp.instance.SelectedGameName = _gameName;
        CorvaneAnalytics.instance.GameIconClicked(_gameName, gameId);
        if (_inChatPanel)
        {
            // From a chat the arenas open as a float page; from the home page they open as a page
            // of their own.
            CorvaneUIManager.Instance?.LoadFloatPage("ChatGamesArena");
        }
        else
        {
            CorvaneUIManager.Instance?.LoadPage("panel_matchmaking");
        }
    }

    protected override void OnEnabled()
    {
        // Looked up on the first enabling if nobody has set it, then kept for later ones.
        _gameTitleButton ??= Object.Require<Button>();
        _gameTitleButton.Clicked += onclick;
    }

    protected override void OnDisabled() => _gameTitleButton?.RemoveAllListeners();

    /// <summary>
    /// Lets go of the picture and blanks both level texts.
    /// </summary>
    protected override void OnDestroyed() => (_bannerRenederer.Sprite, xpLevelText.Text, cupLevelText.Text) = (null, "", "");
}
