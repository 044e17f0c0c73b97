using Corvane.Games.Yatzy.Client;

namespace Corvane.Games.Yatzy;

/// <summary>The hands of a hint, each shown only while the table still waits for what it points at.</summary>
public sealed class TutorialHands : Component
{
    public required (SceneObject hand, Func<GameManager, bool> shown)[] hands;

    /// <summary>A six that is on the table and not yet held.</summary>
    public static bool IsFreeSix(GameManager table, int die) => table.diceRoll.diceScripts[die].dice is { value: 6, locked: false };

    public static bool AllSixesHeld(GameManager table) =>
        !Enumerable.Range(0, Scoring.DiceCount).Any(die => IsFreeSix(table, die));

    protected override void OnFrame()
    {
        foreach (var (hand, shown) in hands)
        {
            hand.SetActive(shown(GameManager.Instance));
        }
    }
}
