namespace Corvane.Mono;

/// <summary>One unfinished match, with the button that returns to it.</summary>
public sealed class UserGamesElement : Element
{
    public required Image _gameIcon;
    public required Button _playthisgame;

    /// <summary>The game's name, where the row has room for it.</summary>
    public LocalizedText? _gameTitle;

    public int gameId { get; private set; }

    public void set(int gameId, Sprite? gameicon, string gameName = "")
    {
        this.gameId = gameId;
        _gameIcon.Sprite = gameicon;
        if (_gameTitle is not null)
        {
            _gameTitle.Key = Localization.Current.Has(gameName) ? gameName : "";
        }
    }

    public void BackToGame()
    {
        CorvaneNetwork.Send("playUnfinishedGame", new UserGames { gameId = gameId });
        Log.Info($" Back To Game{gameId}");
    }

    public void ActiveButton(bool active) => _playthisgame.Interactable = active;

    protected override void OnCreated() => _playthisgame.Clicked += BackToGame;
}
