namespace Corvane.Mono;

/// <summary>The games that the app can show, one line each: the server's name for it, and its template.</summary>
internal static class GameList
{
    public static List<CorvaneGameList> All() =>
    [
        new("ludo", Games.Ludo.LudoTemplate.Build),
        new("backgammon", Games.Backgammon.BackgammonTemplate.Build),
        new("uno", CorvaneUNO.UnoTemplate.Build),
        new("yatzy", Games.Yatzy.YatzyTemplate.Build),
        new("soccer", Games.Soccer.SoccerTemplate.Build),
    ];
}
