/*
 * Builds the page under and over the board: the turn timer, the roll, undo and confirm buttons,
 * the auto-roll switch, and the winner and blocked notices. Build hands its live components back
 * through out parameters, so that the caller can give them to GameManager and NetworkManager.
 * Action makes the buttons hidden, so they stay out of sight until other code shows them.
 */
using Corvane.Games.Backgammon.Client;
using Corvane.Games.Backgammon.Server;
using static Corvane.Games.Backgammon.BackgammonTemplate;

namespace Corvane.Games.Backgammon;

/// <summary>The turn bar and the buttons under the board, and the notices over it.</summary>
internal static class HudTemplate
{
    /// <summary>From the bottom of the screen.</summary>
    public const float ButtonsBottom = MatchLayout.BottomHeight - 4;

    private const float MainButtonWidth = 480;

    public static SceneObject Build(Dice3D[] dice, out Hud hud, out TimerSlider timer, out MatchEnd end)
    {
        var bar = Kit.Box("Turn Bar", Kit.Box("Fill").With(new Image(BackgammonArt.TurnBar), out var fill).Fill(4))
            .With(new Image(Surfaces.Pill)).With(new TimerSlider { image = fill }, out timer).LeftToRight();
        // Starts the bar full, before any turn has set a time.
        timer.SetSliderValue(1);

        // Undo and confirm never move, so that one is not pressed for the other.
        var buttons = Kit.Box("Buttons",
            Action("Roll", Kit.Emoji("🎲", 76), ButtonStyle.Reward, out var roll).CenteredAt(Anchor.MiddleCenter),
            Action("Undo", Kit.Glyph("arrow-u-up-left", 56), ButtonStyle.Secondary, out var undo).CenteredAt(Anchor.MiddleCenter, -264),
            Action("Confirm", Kit.Picture(Marks.Tick, 50), ButtonStyle.Go, out var confirm).CenteredAt(Anchor.MiddleCenter, 264));
        var autoRoll = Kit.Row(Text("Auto Roll", TextLook.Tag.In(Theme.Quiet)).Named("Caption"), Kit.Switch("Auto Roll", out var toggle))
            .Spaced(16).CenteredAt(Anchor.LowerCenter, 0, 86);

        // Winner has to run before Build returns, since it is what assigns the end parameter.
        hud = new Hud(new ConfirmTurn { button = confirm }, new UndoMove { button = undo }, Winner(out end), Blocked(), toggle,
            new DiceRoll { button = roll, dice3D = dice });
        return Kit.Page("Hud",
                bar.AlongBottom(24, ButtonsBottom + Theme.ButtonHeight + 16, Theme.Margin),
                buttons.AlongBottom(Theme.ButtonHeight, ButtonsBottom), autoRoll, hud.blockedPanel.Object, hud.winnerText.Object)
            .With(hud.confirmTurn).With(hud.undoMove).With(hud.diceRoll);
    }

    private static SceneObject Action(string key, SceneObject icon, ButtonStyle style, out Button button) =>
        Kit.Button(key, style, out button, icon, Text(key, TextLook.Heading.On(style)).Named("Caption")).Width(MainButtonWidth).Hidden();

    /// <summary>
    /// WinnerText writes into the words of the match-end panel itself, so both components share one
    /// text object and one panel.
    /// </summary>
    private static WinnerText Winner(out MatchEnd end)
    {
        var panel = MatchEnd.Build(320, raysSize: 900, out end, y: 170);
        return panel.Add(new WinnerText { txt = end.words });
    }

    /// <summary>Just below the dice, which stay in view.</summary>
    private static BlockedPanel Blocked() =>
        Kit.Box("Blocked", Text($"Refused {MoveRefusal.Blocked}", TextLook.Heading).Keep(out LocalizedText reason).Fill(Theme.Gap))
            .With(new Image(MatchArt.Band)).Size(Canvas.Width, 150).CenteredAt(Anchor.MiddleCenter, 0, -80)
            .With(new CanvasGroup { Alpha = 0, BlocksPointer = false }).With(new RefusalNotice { reasonText = reason })
            .Add(new BlockedPanel());
}
