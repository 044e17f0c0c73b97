/*
 * Runs a Node script as the client and checks that it gets an answer to every registered command,
 * whatever the payload. The command list comes from the server's own table and goes to the script
 * as JSON; the script returns one line of JSON, which the test then judges. LogLines collects the
 * server's log in a queue shared with the test, so that refusals can be matched to command names.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Corvane.Peers;
using Corvane.Server.Connections;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Corvane.Server.Tests.Connections;

/// <summary>The server as the reference client meets it.</summary>
public sealed class StockClientTests
{
    [Fact]
    public async Task Every_command_asked_with_any_payload_is_answered_and_a_refusal_is_logged_by_name()
    {
        var log = new ConcurrentQueue<string>();
        await using var server = await ServerUnderTest.Start(services: services => services.AddSingleton<ILoggerProvider>(new LogLines(log)));
        var session = server.NewAccount("Stock");
        // Several routes may share a channel and name with different payload types, so they are
        // grouped and each pair is asked as one command.
        var table = server.Get<Commands>().Table.GroupBy(command => (command.Channel, command.Name)).ToList();
        var commands = JsonSerializer.Serialize(table.Select(command => new[] { command.Key.Channel, command.Key.Name }));

        using var client = await NodePeer.StartAsync(
            "commands.mjs", server.Address.ToString(), session.token, commands, """[42, "x", null, [[]], {"id": "a"}]""", "20000");
        var verdict = JsonDocument.Parse(await client.ReadLineAsync()).RootElement;

        var answers = verdict.GetProperty("answers").EnumerateArray().ToList();
        // Five payloads go to each command, so three commands would owe 15 answers. The count
        // catches any that the script left out.
        Assert.Equal(table.Count * 5, answers.Count);
        var unanswered = answers.Where(answer => !answer.GetProperty("answered").GetBoolean()).Select(Describe).ToList();
        Assert.True(unanswered.Count == 0, $"Unanswered:\n{string.Join("\n", unanswered)}");
        Assert.True(verdict.GetProperty("connected").GetBoolean());

        // A command that only takes a payload cannot read null: it says so in its reply, and the log names it.
        var typed = table.Where(routes => routes.All(route => route.Payload != typeof(void) && route.Payload != typeof(JsonElement)))
            .Select(routes => routes.Key).ToList();
        // Keeps the answers to the null payload, and only for commands with no route that takes
        // nothing or raw JSON, since those could accept it.
        var refusals = answers.Where(answer => answer.GetProperty("payload").ValueKind == JsonValueKind.Null
            && typed.Contains((Text(answer, "channel"), Text(answer, "name"))));
        Assert.All(refusals, answer => Assert.True(
            answer.GetProperty("reply") is { ValueKind: JsonValueKind.Object } reply && reply.GetProperty("error").GetBoolean()
            && reply.GetProperty("msg").GetString() is { Length: > 0 },
            Describe(answer)));
        // The quotes around the name keep a longer name that contains it from counting as a match.
        Assert.All(typed, command => Assert.Contains(log, line => line.Contains($"\"{command.Name}\"")));
    }

    private static string Text(JsonElement answer, string key) => answer.GetProperty(key).GetString()!;

    private static string Describe(JsonElement answer) =>
        $"{Text(answer, "channel")} {Text(answer, "name")} {answer.GetProperty("payload").GetRawText()}: {answer.GetProperty("reply").GetRawText()}";

    /// <summary>Keeps every line that the server logs.</summary>
    private sealed class LogLines(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        /// <summary>
        /// One instance serves every category, so all lines land in the same queue.
        /// </summary>
        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            lines.Enqueue(formatter(state, exception));

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public void Dispose()
        {
        }
    }
}
