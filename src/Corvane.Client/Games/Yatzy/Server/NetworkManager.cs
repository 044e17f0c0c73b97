/*
 * Connects the server's messages to the table's components and restores the whole table from a
 * full state. The small messages each go to one component's handler, which edits the mirror;
 * OnReceiveGame replaces the mirror and then redraws sheet, dice, buttons, clock, bonus and scores
 * from it. The table's components must be in place before Subscribe runs, since it takes their
 * methods as handlers.
 */
using Corvane.Games.Yatzy.Client;

namespace Corvane.Games.Yatzy.Server;

/// <summary>Rebuilds the table from the server's full state, and takes the game's handlers away when the match ends.</summary>
public sealed class NetworkManager() : GameLink(Channel)
{
    public const string Channel = "yatzy";

    public required GameManager table;

    public void OnReceiveGame(Game game)
    {
        JsonLog.Info(game);
        // Everything below, including the Functions calls, reads the mirror, so it is replaced
        // before anything else.
        table.player.game = game;
        var (isMyTurn, hasRolled) = (Functions.IsCurrentPlayerTurn(), Functions.HasRolled());
        // Filled rows are locked before the check below, which looks at playerLocked.
        ActionSetup(game.players);

        // A category chosen before a reconnection stands only if it can still be played.
        if (!isMyTurn || !hasRolled || table.actionScripts.ElementAtOrDefault(table.selectedAction) is { playerLocked: true })
        {
            table.selectedAction = GameManager.NoAction;
        }

        table.diceRoll.diceRollButton.Object.SetActive(isMyTurn && game.remainingDiceRoll > 0);
        // A choice that survived the check above brings its play button back; NoAction is -1 and
        // hides it.
        table.playAction.playActionButton.Object.SetActive(table.selectedAction >= 0);
        table.diceRoll.SetRemainingDiceRoll(game.remainingDiceRoll);
        table.diceRoll.SetDiceValues(game.dices);
        table.diceRoll.ChangeDicesAppearStatus(hasRolled);
        table.diceRoll.ChangeDicesLockedStatus(game.diceRolled && isMyTurn);
        table.ChangeActionScriptsLockStatus(hasRolled && isMyTurn);
        table.turnChange.ShowTurn(game.turnTime);
        table.OnClearTemporaryScores();
        if (hasRolled)
        {
            table.ShowPreviews();
        }

        // The bonus updates may add points to the players' scores, so they come before the scores
        // are shown.
        table.bonus.UpdatePlayerBonus();
        table.bonus.UpdateOpponentBonus();
        foreach (var player in game.players)
        {
            InGameProfileManager.Instance.SetScore(player.id, player.score);
        }

        GameTable.Uncover();
    }

    protected override void Subscribe()
    {
        On<Game>(Message.Game, OnReceiveGame);
        On<Dice[]>(Message.RollDice, table.diceRoll.OnRollDice);
        On<ActionPlay>(Message.PlayAction, table.playAction.OnPlayAction);
        // The number is a seat here, while the one for the end of the game is the winner's user
        // id.
        On<int>(Message.TurnChange, table.turnChange.OnTurnChange);
        On<int>(Message.GameOver, table.gameOver.OnGameOver);
        On(Message.GameOver, table.tutorial.HideLastStep);
        On<int>(Message.Tutorial, step => table.tutorial.OnStep(TutorialStep.Of(step)));
    }

    private void ActionSetup(Player[] players)
    {
        foreach (var (seat, player) in players.Index())
        {
            // Points and rows are paired by position, so both must be in category order.
            foreach (var (row, points) in table.actionScripts.Zip(player.actionPoints))
            {
                if (points == Scoring.Unused)
                {
                    continue;
                }

                if (Functions.IsCurrentPlayerType(seat))
                {
                    Log.Info($"Player: {points}");
                    row.SetPlayerScore(points);
                    row.LockPlayer();
                }
                else
                {
                    Log.Info($"Opponent: {points}");
                    row.SetOpponentScore(points);
                    row.LockOpponent();
                }
            }
        }
    }
}
