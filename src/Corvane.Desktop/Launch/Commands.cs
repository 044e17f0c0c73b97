/*
 * Builds the command tree and ties each command to its launcher. Parsing comes first: the custom
 * parsers and the validator turn bad input into parse errors, which are reported instead of
 * running the action. After that the action reads its options, has FolderOf create the data
 * folder, and starts GameLaunch or ServerLaunch, whose result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;

namespace Corvane.Desktop;

/// <summary>The command line: the game, and the server alone.</summary>
internal static class Commands
{
    public static RootCommand Build()
    {
        var language = new Option<string>("--lang") { Description = "Sets the stored language." };
        language.AcceptOnlyFromAmong([.. Locale.Available.Select(locale => locale.Code)]);
        var data = DataOption("Corvane");
        var server = new Option<Uri?>("--server")
        {
            Description = "Plays on this server instead of the embedded one.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var link = new Argument<string?>("link")
        {
            Description = "An invitation to follow: corvane://invite???TYPE???CODE.",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseLink,
        };

        var game = new RootCommand("Corvane: table games with friends.") { language, data, server, link, ServerCommand() };
        game.SetAction(given => new GameLaunch(FolderOf(given, data), given.GetValue(language), given.GetValue(server), given.GetValue(link)).Run());
        return game;
    }

    private static Command ServerCommand()
    {
        var port = new Option<ushort>("--port") { Description = "0 takes any free port.", DefaultValueFactory = _ => 3000 };
        var listen = new Option<string>("--listen") { Description = "The address to listen on.", DefaultValueFactory = _ => "127.0.0.1" };
        listen.Validators.Add(given =>
        {
            if (!IPAddress.TryParse(given.GetValueOrDefault<string>(), out _))
            {
                given.AddError("--listen takes an IP address, such as 0.0.0.0.");
            }
        });
        // A default folder apart from the game's lets both run at once, since a data folder admits
        // one process.
        var data = DataOption("Corvane Server");
        var unlimited = new Option<bool>("--no-rate-limits") { Description = "Lifts the request rates, for load runs." };

        var command = new Command("server", "Runs the game server alone, for play across machines.") { port, listen, data, unlimited };
        // The token ends the run: RunAsync waits on it once the server has started.
        command.SetAction((given, stop) =>
            ServerLaunch.RunAsync(FolderOf(given, data), given.GetRequiredValue(listen), given.GetValue(port), given.GetValue(unlimited), stop));
        return command;
    }

    private static Option<string> DataOption(string folderName) => new("--data")
    {
        Description = "The folder that holds everything stored.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), folderName),
    };

    /// <summary>
    /// The full path without a trailing separator gives "data" and "data/" the same text.
    /// SingleInstance hashes that text into its pipe name, so a later launch must arrive at the
    /// same spelling to reach the first.
    /// </summary>
    private static string FolderOf(ParseResult given, Option<string> data) =>
        Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(given.GetRequiredValue(data)).FullName);

    private static Uri? ParseServer(ArgumentResult given)
    {
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return address;
        }

        given.AddError("--server takes an http or https address, such as http://192.168.1.5:3000.");
        return null;
    }

    // Without this check, a mistyped option would pass for a link.
    private static string? ParseLink(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // Checks the prefix alone, in any case; the rest of the link is passed on as typed.
        if (!text.StartsWith("corvane:", StringComparison.OrdinalIgnoreCase))
        {
            given.AddError($"'{text}' is neither an option nor a corvane:// link.");
        }

        return text;
    }
}
