/*
 * Repaints the table once the player list arrives, because which colours belong to the local
 * player depends on seat order. Enabling subscribes Paint to the player info singleton, and
 * disabling removes it from that same stored instance. The first Paint picks the two sides and
 * sets the table's backgrounds, then calls the second for each side's titles and bonus bar.
 */
using Corvane.Games.Yatzy.Client;

namespace Corvane.Games.Yatzy;

/// <summary>Gives each side of the sheet the colour of its player's card, once the seats are known.</summary>
internal sealed class SeatColors : Component
{
    private InGamePlayerInfo _players = null!;

    protected override void OnEnabled()
    {
        _players = InGamePlayerInfo.Instance;
        _players.OnPlayerInfoReady += Paint;
    }

    protected override void OnDisabled() => _players.OnPlayerInfoReady -= Paint;

    private static void Paint(PlayerInfo[] players)
    {
        var table = GameManager.Instance;
        // The first player listed has Sides[0]. If the local player is not first, seat is 1, so
        // own is Sides[1] and other is Sides[0].
        var seat = players.FirstOrDefault()?.id == Functions.GetCurrentPlayerId() ? 0 : 1;
        var (own, other) = (YatzyArt.Sides[seat], YatzyArt.Sides[1 - seat]);
        table.backgroundPlayerPlay = YatzyArt.UsedCell(own);
        table.backgroundOpponentPlay = YatzyArt.UsedCell(other);
        table.backgroundOpponentTurn = YatzyArt.WaitingCell(other);
        Paint(own, table.youTitle, table.bonus.playerBonusImage, table.bonus.playerActiveBonus);
        Paint(other, table.themTitle, table.bonus.opponentBonusImage, table.bonus.opponentActiveBonus);
    }

    private static void Paint(ButtonStyle side, PlayerAndOpponentTitles titles, Image bar, SceneObject reachedMark)
    {
        bar.Sprite = reachedMark.Require<Image>().Sprite = YatzyArt.Bar(side);
        foreach (var title in titles.Object.GetAllInChildren<Label>())
        {
            title.Color = YatzyArt.TitleColor(side);
        }
    }
}
