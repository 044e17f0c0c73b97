/*
 * Compares the commands named in the client's source text with the command table of a running
 * server. A pattern finds the sending calls, constants are resolved to their values, and a call
 * fails if the table lacks its name or, where the caller waits, has no entry with a reply.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Corvane.Harness;
using Corvane.Server.Connections;

namespace Corvane.Client.Tests.Sturdy;

/// <summary>Reads the app's source, because no scenario reaches every call. Names that travel in variables are caught by the monkey.</summary>
public sealed partial class CommandCoverageTests
{
    [Fact]
    public async Task The_server_takes_every_command_that_the_app_sends_and_answers_those_that_it_waits_for()
    {
        await using var server = await ServerUnderTest.Start();
        var table = server.Get<Commands>().Table.ToLookup(command => command.Name);
        var sources = Directory.GetFiles(Path.Combine(RepositoryRoot(), "src", "Corvane.Client"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText).Where(source => !source.Contains("class CorvaneAnalytics")).ToList();
        var calls = (
            from source in sources
            from call in Call().Matches(source)
            from name in call.Groups["literal"].Success ? [call.Groups["literal"].Value] : Constants(call.Groups["constant"].Value, source)
            select (Name: name, Waits: call.Groups["method"].Value is "SendWithCallback" or "Request")).Distinct().ToList();

        // Guards against an empty success: if the pattern stopped matching, there would be no
        // calls left to fail.
        Assert.True(calls.Count > 60, $"Only {calls.Count} calls were recognised.");
        Assert.Empty(calls.Except(calls.Where(call => table[call.Name].Any(command => !call.Waits || command.Reply != typeof(void)))));
    }

    /// <summary>The value of a constant of this file, or of the shared records.</summary>
    private static IEnumerable<string> Constants(string name, string source) =>
        Regex.Match(source, $"const string {name} = \"(.+?)\"") is { Success: true } own
            ? [own.Groups[1].Value]
            : typeof(Protocol.Wire).Assembly.GetTypes()
                .Select(type => type.GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null)).OfType<string>();

    /// <summary>
    /// Keeps what precedes the last "artifacts" in the path, so the tests must run from below such
    /// a folder; otherwise the slice throws.
    /// </summary>
    private static string RepositoryRoot() => AppContext.BaseDirectory[..AppContext.BaseDirectory.LastIndexOf("artifacts", StringComparison.Ordinal)];

    /// <summary>
    /// For SendGameData the lookbehind skips the first argument, so the command name is captured.
    /// Constants ending in Channel are not taken for names.
    /// </summary>
    [GeneratedRegex("""
        \b(?<method>SendWithCallback|Request|Send|CorvaneSend|SendGameData) (<[^(]*>)? \( \s*
        (?:(?<=SendGameData\()[\w.]+,\s*)?
        ( "(?<literal>[^"]+)" | (\w+\.)?(?<constant>[A-Z]\w*)(?<!Channel)[,)] )
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Call();
}
