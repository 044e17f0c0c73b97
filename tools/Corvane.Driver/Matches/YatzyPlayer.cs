/*
 * Plays Yatzy by holding dice, rolling and scoring categories. Perform reads the bot's last intent
 * by its type: a number picks a category, an array names the dice to keep for a roll. The two
 * descriptions render dice, both score columns, totals and rolls left in one format, with this
 * player's column first, so the base class can compare them.
 */
using Corvane.Games.Yatzy;
using Corvane.Games.Yatzy.Client;
using Corvane.Server.Games.Yatzy;
using Corvane.Server.Matches;

namespace Corvane.Driver;

/// <summary>Plays the Yatzy table.</summary>
public sealed class YatzyPlayer(Scenario app) : TablePlayer(app, "yatzy")
{
    public YatzyState State => new YatzyRules().Load(Match.Progress.State);

    /// <summary>
    /// Either rolling or choosing a category must be possible, and the dice must have stopped
    /// tumbling.
    /// </summary>
    protected override bool AwaitsMove => (App.Shows("Buttons/Roll") || Table.actionScripts.Any(row => row.goalButton.Interactable))
        && !Tweens.IsRunning(Dice3D.RollTween);

    private static GameManager Table => GameManager.Instance;

    /// <summary>Holds exactly these dice, and rolls.</summary>
    public async Task Roll(params int[] held)
    {
        await Hold(held);
        await App.Tap("Buttons/Roll");
    }

    public async Task Hold(params int[] held)
    {
        // A tap toggles a die, so only dice in the wrong state are tapped: with 0 and 2 held and 2
        // and 3 wanted, 0 and 3 are tapped. An empty list releases all.
        foreach (var die in Enumerable.Range(0, Scoring.DiceCount).Where(die => IsHeld(die) != held.Contains(die)))
        {
            await App.Tap($"Tray/Die {die}");
        }
    }

    public Task Choose(int category) => App.Tap($"Category {category}/Own");

    public async Task Score(int category)
    {
        await Choose(category);
        await App.Tap("Buttons/Play");
    }

    /// <summary>
    /// A plan that holds neither a number nor an array becomes a roll with nothing held.
    /// </summary>
    protected override Task Perform(IReadOnlyList<Intent> plan) =>
        plan[^1].TryRead<int>(out var category) ? Score(category) : Roll(plan[^1].TryRead<int[]>(out var held) ? held : []);

    protected override string DescribeTable()
    {
        var rows = Table.actionScripts;
        // The background sprite tells a used row from an open one, and the active pips count the
        // rolls left.
        return Describe(
            Table.diceRoll.diceScripts.Select(FaceShown),
            rows.Select(row => Cell(row.playerScore.Text, row.playerBackgroundImage.Sprite == Table.backgroundPlayerPlay)),
            rows.Select(row => Cell(row.opponentScore.Text, row.opponentBackgroundImage.Sprite == Table.backgroundOpponentPlay)),
            Match.Table.Seats.Select(seat => ScoreOnCard(seat.UserId)),
            Table.diceRoll.remainingDiceObjects.Count(pip => pip.ActiveSelf));
    }

    protected override string DescribeServer()
    {
        var state = State;
        // With two seats, 1 - Seat is the opponent.
        return Describe(state.Faces, Column(Seat), Column(1 - Seat), [$"{state.Total(0)}", $"{state.Total(1)}"], state.RollsLeft);

        // After a roll, the seat on turn sees what each open category would earn, such as "(12)";
        // once used it reads "12". Other open cells read "()".
        IEnumerable<string> Column(int seat) => state.Sheets[seat].Select((points, category) => points != Scoring.Unused
            ? Cell($"{points}", isUsed: true)
            : Cell(state.HasRolled && state.Turn == seat ? $"{Scoring.Score(category, state.Faces)}" : "", isUsed: false));
    }

    /// <summary>
    /// The screen is the source here, since the held dice are read from the sprite.
    /// </summary>
    private static bool IsHeld(int die) => Table.diceRoll.diceScripts[die].backgroundImage.Sprite == Table.diceLockedBackground;

    /// <summary>0 for a die that is hidden.</summary>
    private static int FaceShown(DiceScript die) => die.diceObject.LocalScale.X < 0.01f ? 0 : FaceUp(die.Dice3D.diceTransform);

    private static string Cell(string text, bool isUsed) => isUsed ? text : $"({text})";

    private static string Describe(
        IEnumerable<int> dice, IEnumerable<string> own, IEnumerable<string> other, IEnumerable<string> totals, int rolls) =>
        $"dice {string.Concat(dice)}, {rolls} rolls; own {string.Join(' ', own)}; "
        + $"other {string.Join(' ', other)}; {string.Join(':', totals)}";
}
