/*
 * Gets the plays GNU Backgammon deems legal and turns them into end positions, so that they can be
 * compared as sets. Outcomes writes one script for the whole list of cases, Run feeds it to a
 * single process, and the output is cut apart again at the line that reports each roll. After then
 * replays each listed play on bare arrays. The script and the parsing depend on each other:
 * changing a command can change the text that is searched for.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Corvane.Server.Games.Backgammon;

namespace Corvane.Server.Tests.Games.Backgammon;

/// <summary>GNU Backgammon as an independent judge of which plays are legal, spoken to through its command line.</summary>
internal static partial class Gnubg
{
    private const string DebianPath = "/usr/games/gnubg";

    /// <summary>For each case, the positions that the plays it lists lead to; without a play, the position itself.</summary>
    public static async Task<List<HashSet<Position>>> Outcomes(IReadOnlyList<BackgammonCase> cases)
    {
        // The piece before the first roll holds the answers to the setup commands and is dropped.
        // The reply to a case's board command falls into the piece of the case before it, where
        // the pattern for hints passes over it. The high hint count keeps long lists of plays from
        // being cut short.
        var answers = (await Run([
            "set player 0 human", "set player 1 human", "set automatic roll off", "set evaluation chequerplay evaluation plies 0",
            "new game", "set turn 1",
            .. cases.SelectMany(one =>
                (string[])[$"set board simple {Board(one.Position)}", $"set dice {one.First} {one.Second}", "hint 5000"]),
        ])).Split("The dice have been set to")[1..];

        // Zip would silently stop at the shorter list, so a lost answer has to fail here.
        Assert.Equal(cases.Count, answers.Length);
        return [.. cases.Zip(answers, (one, answer) => answer.Contains("There are no legal moves", StringComparison.Ordinal)
            ? [one.Position]
            : HintLine().Matches(answer).Select(line => After(one, line.Groups[1].Value)).ToHashSet())];
    }

    private static async Task<string> Run(string[] commands)
    {
        // An empty home directory keeps the settings of whoever runs the tests out of the answers.
        var home = Directory.CreateTempSubdirectory("corvane-gnubg-");
        try
        {
            using var process = Process.Start(new ProcessStartInfo(File.Exists(DebianPath) ? DebianPath : "gnubg", "--tty --quiet --no-rc")
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                Environment = { ["HOME"] = home.FullName, ["LC_ALL"] = "C" },
            })!;
            // Reading starts before writing: otherwise both processes could block, each on a full
            // pipe.
            var output = process.StandardOutput.ReadToEndAsync();
            await process.StandardInput.WriteLineAsync(string.Join('\n', commands));
            // The script has no quit command; the end of its input is what lets the program exit.
            process.StandardInput.Close();
            await process.WaitForExitAsync();
            return await output;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Gives 26 numbers: own pieces on the bar, the 24 points with the rival's pieces as negative
    /// counts, and the rival's bar last.
    /// </summary>
    private static string Board(Position position) => string.Join(' ',
        [position.Own(Position.Bar), .. Enumerable.Range(1, 24).Select(place => position.Own(place) - position.Other(place)),
            position.Other(0)]);

    /// <summary>Carries out a play such as "bar/22*/20 6/off(2)" on plain lists, without the rules under test.</summary>
    private static Position After(BackgammonCase start, string play)
    {
        var (own, other) = (start.Own.ToArray(), start.Other.ToArray());
        foreach (var move in play.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.TrimEnd(')').Split('(')))
        {
            var stops = move[0].Split('/');
            // A hit on 22 finds the rival's piece at 25 - 22 = 3 in its own numbering and puts it
            // on its bar.
            foreach (var hit in stops.Where(stop => stop.EndsWith('*')))
            {
                other[Array.IndexOf(other, 25 - Place(hit))] = 25;
            }

            for (var times = move.Length > 1 ? Place(move[1]) : 1; times > 0; times--)
            {
                own[Array.IndexOf(own, Place(stops[0]))] = Place(stops[^1]);
            }
        }

        return Position.Of(own, other);
    }

    private static int Place(string stop) => stop switch
    {
        "bar" => 25,
        "off" => 0,
        _ => int.Parse(stop.TrimEnd('*'), provider: null),
    };

    /// <summary>
    /// Captures the play between the evaluation label and the equity. "0-ply" matches the plies set
    /// in Outcomes; with another depth there no line would match.
    /// </summary>
    [GeneratedRegex(@"\d+\. Cube\w+ 0-ply +(.*?) *Eq\.:")]
    private static partial Regex HintLine();
}
