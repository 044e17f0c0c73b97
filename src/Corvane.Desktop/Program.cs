using System.CommandLine;
using System.Data.Common;
using System.Net.Sockets;
using Corvane.Desktop;

try
{
    // The game's action is synchronous, so the window stays on the main thread.
    var invocation = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = TimeSpan.FromSeconds(10) };
    return await Commands.Build().Parse(args).InvokeAsync(invocation);
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException or DbException
    or InvalidDataException or InvalidOperationException or ArgumentException)
{
    // A busy port, an unusable folder or a bad setting: the message says which.
    Console.Error.WriteLine($"Corvane cannot run: {error.Message}");
    return 1;
}
