/*
 * Draws both sides' progress towards the upper section's bonus and adds the bonus points to the
 * mirrored player when they fall due. Each update hands the sum shown last to Show, which counts
 * on from it and returns the new sum for the next call, and then lets Grant settle the score. The
 * player's actionPoints must already hold the newest entry, since both steps read the upper sum
 * from them.
 */
using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy.Client;

/// <summary>Each side's way to the upper section's bonus.</summary>
public sealed class Bonus : Component
{
    private const float CountSeconds = 0.5f;

    public required Image playerBonusImage;
    public required Image opponentBonusImage;
    public required Label playerBonusValue;
    public required Label opponentBonusValue;
    public required SceneObject playerActiveBonus;
    public required SceneObject opponentActiveBonus;

    private int _playerBonus;
    private int _opponentBonus;

    public void UpdatePlayerBonus()
    {
        var player = Functions.GetCurrentPlayer();
        _playerBonus = Show(player, _playerBonus, playerBonusImage, playerBonusValue, playerActiveBonus);
        if (_playerBonus >= Scoring.BonusThreshold)
        {
            // Show starts no tween once the threshold is reached, so the bar would stay where the
            // last count left it.
            playerBonusImage.FillAmount = 1;
        }

        if (Grant(player))
        {
            Log.Info($"Player bonus reach, Bonus Value => {_playerBonus}");
        }
    }

    public void UpdateOpponentBonus()
    {
        var opponent = Functions.GetOpponent();
        _opponentBonus = Show(opponent, _opponentBonus, opponentBonusImage, opponentBonusValue, opponentActiveBonus);
        Grant(opponent);
    }

    /// <summary>The server's entries do not carry the bonus, so the mirror adds it, once.</summary>
    private static bool Grant(Player player)
    {
        // The bonus field doubles as the mark that the points are in, so a second call on the same
        // player adds nothing.
        var isDue = player.bonus <= 0 && Scoring.UpperSum(player.actionPoints) >= Scoring.BonusThreshold;
        if (isDue)
        {
            player.bonus = Scoring.BonusPoints;
            player.score += Scoring.BonusPoints;
        }

        return isDue;
    }

    /// <summary>Counts from the sum shown before to the present one, and returns that.</summary>
    private static int Show(Player player, int shown, Image bar, Label counter, SceneObject reachedMark)
    {
        var sum = Scoring.UpperSum(player.actionPoints);
        var isReached = sum >= Scoring.BonusThreshold;
        // A count still running would go on writing its older values over this one.
        bar.Object.KillTweens();
        counter.Object.SetActive(!isReached);
        reachedMark.SetActive(isReached);
        if (!isReached)
        {
            Tweens.Value(shown, sum, CountSeconds, value =>
            {
                bar.FillAmount = value / Scoring.BonusThreshold;
                CorvaneUiText.UpdateText(counter, $"{MathF.Round(value)}", $"{Scoring.BonusThreshold}", "/", -1);
            }).For(bar.Object);
        }

        return sum;
    }
}
