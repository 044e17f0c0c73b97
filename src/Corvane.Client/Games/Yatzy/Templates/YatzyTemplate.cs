/*
 * Assembles the whole match scene in code and returns it wrapped in the match layer. Build first
 * creates the visual parts, whose out parameters hand back the buttons, rows, dice and labels
 * inside them. It then gives those references to a GameManager and its helpers, and attaches these
 * to the screen as components. The layout constants and Text are shared with the tutorial's
 * template.
 */
using Corvane.Games.Yatzy.Client;
using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy;

/// <summary>The Yatzy table: the sheet, the dice below it, and the two buttons.</summary>
public static class YatzyTemplate
{
    internal const string Strings = "Yatzy";

    // Distances from the top of the screen, between the player cards and the overlay's bottom buttons.
    internal const float SheetTop = MatchLayout.TopHeight + 10;
    /// <summary>
    /// Each top is the one above it plus that block's height and a gap of 20, so a taller sheet
    /// moves the tray and buttons down. The tutorial's hands are placed from these values too, but
    /// their offsets within the sheet are fixed numbers that must be adjusted by hand if its rows
    /// move.
    /// </summary>
    internal const float TrayTop = SheetTop + ScoreSheetTemplate.Height + 20;
    internal const float ButtonsTop = TrayTop + DiceTrayTemplate.Height + 20;

    public static CorvaneGame Build()
    {
        var sheet = ScoreSheetTemplate.Build(out var rows, out var bonus, out var youTitle, out var themTitle);
        var tray = DiceTrayTemplate.Build(out var dice, out var diceModels);
        var buttons = Kit.Row(
            RollButton(out var roll, out var pips).Grow(1.7f).Hidden(),
            Kit.Button("Play", ButtonStyle.Go, out var play, Text("Play", TextLook.Heading.On(ButtonStyle.Go))).Grow().Hidden());
        // Must be built before the table below, since the tutorial and match end it refers to are
        // assigned while these arguments are evaluated.
        var screen = Kit.Screen("Yatzy", order: 0,
            Kit.Page("Ground").With(new Image(YatzyArt.Ground) { IsOpaque = true }),
            sheet.AlongTop(ScoreSheetTemplate.Height, SheetTop, Theme.Margin),
            tray.AlongTop(DiceTrayTemplate.Height, TrayTop, Theme.Margin),
            buttons.Named("Buttons").AlongTop(Theme.ButtonHeight, ButtonsTop, Theme.Margin),
            TutorialTemplate.Build(out var tutorial),
            RuleHelpTemplate.Build(),
            MatchEnd.Build(340, raysSize: 900, out var matchEnd, look: MatchEndLook.Dimmed));

        // The backgrounds taken from Sides assume that the local player has the first seat. They
        // are only starting values: SeatColors overwrites them when the player info is ready.
        var table = new GameManager
        {
            actionScripts = rows,
            backgroundDefault = YatzyArt.IdleCell,
            backgroundPlayerTurn = YatzyArt.OpenCell,
            backgroundOpponentTurn = YatzyArt.WaitingCell(YatzyArt.Sides[1]),
            backgroundSelect = YatzyArt.ChosenCell,
            backgroundPlayerPlay = YatzyArt.UsedCell(YatzyArt.Sides[0]),
            backgroundOpponentPlay = YatzyArt.UsedCell(YatzyArt.Sides[1]),
            diceLockedBackground = YatzyArt.HeldSlot,
            diceUnlockedBackground = YatzyArt.FreeSlot,
            youTitle = youTitle,
            themTitle = themTitle,
            turnSkins = [.. diceModels.GetAllInChildren<InGameMaterialItem>()],
            matchEnd = matchEnd,
            diceRoll = new DiceRoll { diceScripts = dice, remainingDiceObjects = pips, diceRollButton = roll },
            playAction = new PlayAction
            {
                playActionButton = play,
                diceParticleSprite = YatzyArt.Faces[4],
                diceBackgroundRectTransform = tray.Rect,
            },
            gameOver = new GameOver { gameOverPanel = matchEnd.Object, winnerText = matchEnd.words },
            tutorial = tutorial,
            turnChange = new TurnChange(),
            bonus = bonus,
        };
        // The link needs the finished table, so it is set after the initializer. Table and
        // tutorial share one instance.
        table.link = tutorial.link = new NetworkManager { table = table };
        // The helpers held in the table's fields are attached as well, so that the same instances
        // are components of the screen.
        screen.With(table).With(table.diceRoll).With(table.playAction).With(table.turnChange).With(table.gameOver)
            .With(table.link).With(new SeatColors());
        return MatchLayerTemplate.Build("Yatzy Match", new MatchLayout { Cards = CardLayout.Versus },
            screen, diceModels, AudioManagerTemplate.Build(YatzySounds.Music, YatzySounds.Cues));
    }

    internal static SceneObject Text(string key, TextLook look) => Kit.Text(key, look, Strings);

    private static SceneObject RollButton(out Button button, out SceneObject[] pips)
    {
        // Stored as an array because the pips are used twice, in the sockets and by the caller. A
        // lazy query would create a second set that is not on the button.
        pips = [.. Enumerable.Range(0, Scoring.RollsPerTurn).Select(_ => Dot("Pip", Color.White).Fill())];
        // Each pip lies inside its own socket, so hiding a pip leaves the socket visible.
        var sockets = Kit.Row([.. pips.Select(pip => Dot("Socket", ButtonStyle.Secondary.Lip).Size(38).With(pip))]).Spaced(12);
        return Kit.Button("Roll", ButtonStyle.Secondary, out button, Text("Roll", TextLook.Heading.On(ButtonStyle.Secondary)), sockets)
            .Spaced(28);

        static SceneObject Dot(string name, Color color) => Kit.Box(name).With(new Image(Surfaces.Flat(color, Surfaces.Round)));
    }
}
