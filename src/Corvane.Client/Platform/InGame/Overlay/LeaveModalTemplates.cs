/*
 * Builds the modal questions that stand between a player and leaving the match. Question makes the
 * common hidden box with its title, emoji, text, choices and a CorvaneExitGameModal component.
 * Confirmation adds a pair of buttons to it, one to stay and one to go on. The three public
 * methods then give the component the buttons that leave, and the overlay shows the boxes when
 * needed.
 */
namespace Corvane.Mono;

/// <summary>The three questions on the way out of a match.</summary>
internal static class LeaveModalTemplates
{
    /// <summary>What the back key opens: both ways out.</summary>
    public static SceneObject Exit(out CorvaneExitGameModal box) => Question("ExitGameModal", "Match Exit", "🚪", out box,
        Kit.Button("Match Back To Menu", ButtonStyle.Secondary, out var backToMenu),
        Kit.Button("Match Surrender", ButtonStyle.Danger, out var surrender))
        .Set<CorvaneExitGameModal>(modal => (modal.backToMenuButton, modal.surrenderButton) = (backToMenu, surrender));

    /// <summary>
    /// Only the surrender button is handed over, since this box offers no way back to the menu.
    /// </summary>
    public static SceneObject Surrender() => Confirmation("SurrenderModal", "Match Surrender", "🏳️", ButtonStyle.Danger, out var yes)
        .Set<CorvaneExitGameModal>(modal => modal.surrenderButton = yes);

    public static SceneObject BackToMenu() =>
        Confirmation("BackToMenuModal", "Match Back To Menu", "🏠", ButtonStyle.Secondary, out var yes)
            .Set<CorvaneExitGameModal>(modal => modal.backToMenuButton = yes);

    /// <summary>
    /// The key serves twice: it labels the confirming button and is the prefix of the title and
    /// question texts.
    /// </summary>
    private static SceneObject Confirmation(string name, string key, string emoji, ButtonStyle style, out Button yes)
    {
        var modal = Question(name, key, emoji, out var box,
            Kit.Button("Match Keep Playing", ButtonStyle.Go, out var no),
            Kit.Button(key, style, out yes));
        no.Clicked += () => box.Show(false);
        return modal;
    }

    private static SceneObject Question(string name, string key, string emoji, out CorvaneExitGameModal box, params SceneObject[] choices)
    {
        // "Match Exit" leads to the texts "Match Exit Title" and "Match Exit Question", so a new
        // key needs both in the string table.
        var modal = Kit.Modal(name, $"{key} Title", out var close,
            Kit.Emoji(emoji, 200), Kit.Paragraph($"{key} Question"), Kit.Choices(choices));
        box = modal.Add(new CorvaneExitGameModal { _closeButton = close });
        return modal.OnBack(() => modal.SetActive(false), inGame: true).Hidden();
    }
}
