/*
 * Runs the program as a separate process on a data folder made unusable, and checks the complaint,
 * the exit code and the database left behind. A test server first makes a real database, Cause
 * then spoils it or its folder, and GameProcess starts the program behind a command prefix that
 * sets its limits. Two troubles lie outside Cause: the full disk comes from the prefix and the
 * busy port from a listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Corvane.Harness;
using Corvane.Server.Storage;

namespace Corvane.Client.Tests.Sturdy;

/// <summary>The real program, as a server and as the game, where it cannot run.</summary>
[SupportedOSPlatform("linux")]
public sealed class UnusableFolderTests : IDisposable
{
    /// <summary>
    /// Execute stays set because a folder without it cannot be entered, and the program has to fail
    /// on writing, not on finding its files.
    /// </summary>
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    /// <summary>Permission bits bind root only without this capability.</summary>
    private static readonly string[] AsOrdinaryUser = Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override"] : [];

    /// <summary>No file may grow. The runtime's own double mapping of code is a file too, so it is switched off.</summary>
    private static readonly string[] WithoutRoom =
        ["sh", "-c", "trap '' XFSZ; ulimit -f 0; export DOTNET_EnableWriteXorExecute=0; exec \"$@\"", "sh"];

    private readonly string _folder = Directory.CreateTempSubdirectory("corvane-").FullName;

    [Theory]
    [InlineData("server", "read-only folder", "read-only")]
    [InlineData("game", "read-only folder", "read-only")]
    [InlineData("server", "read-only database", "read-only")]
    [InlineData("server", "full disk", "full")]
    [InlineData("game", "full disk", "full")]
    [InlineData("server", "overwritten header", "damaged")]
    [InlineData("server", "overwritten page", "damaged")]
    [InlineData("game", "overwritten page", "damaged")]
    [InlineData("server", "truncated database", "damaged")]
    [InlineData("server", "broken settings", "server.json")]
    [InlineData("server", "busy port", "already in use")]
    public async Task It_says_why_in_one_line_and_destroys_nothing(string program, string trouble, string complaint)
    {
        var serverFolder = program == "game" ? Directory.CreateDirectory(Path.Combine(_folder, "embedded-server")).FullName : _folder;
        var database = Path.Combine(serverFolder, Database.FileName);
        // The server is stopped before its database is copied, so the copy is not taken from a
        // file in use.
        await using (var world = await ServerUnderTest.Start())
        {
            world.NewAccount("Keeper");
            await world.Stop();
            File.Copy(Path.Combine(world.Settings.DataFolder, Database.FileName), database);
        }

        // Port 0 lets the system pick a free port, and the listener holds it until the test ends.
        using var occupant = new TcpListener(IPAddress.Loopback, 0);
        occupant.Start();
        var port = trouble == "busy port" ? ((IPEndPoint)occupant.LocalEndpoint).Port : 0;
        Cause(trouble, serverFolder, database);
        // Read after the damage is done, so only what the program itself changes can fail the
        // comparison.
        var before = File.ReadAllBytes(database);

        // With file size limited to zero, the ignored XFSZ signal turns a refused write into an
        // error instead of killing the program.
        using var process = new GameProcess(
            trouble == "full disk" ? WithoutRoom : AsOrdinaryUser,
            program == "game" ? ["--data", _folder] : ["server", "--data", _folder, "--port", $"{port}"]);
        var (code, printed) = await process.Outcome();

        // The dot does not match a line break, so a second printed line fails the pattern.
        Assert.Matches($"^Corvane cannot run: .*{complaint}.*$", printed);
        Assert.Contains(port == 0 ? _folder : $"{port}", printed);
        Assert.Equal(1, code);

        // The first hundred bytes are the header, in which a sound database counts how often it has been opened.
        Assert.Equal(SHA256.HashData(before.AsSpan(100)), SHA256.HashData(File.ReadAllBytes(database).AsSpan(100)));
    }

    public void Dispose()
    {
        // An ordinary user cannot delete entries from a folder without write permission, so it is
        // restored first.
        SetFolderModes(Readable | UnixFileMode.UserWrite);
        Directory.Delete(_folder, recursive: true);
    }

    private void Cause(string trouble, string serverFolder, string database)
    {
        var bytes = File.ReadAllBytes(database);
        switch (trouble)
        {
            case "read-only folder":
                SetFolderModes(Readable);
                break;
            case "read-only database":
                File.SetUnixFileMode(database, UnixFileMode.UserRead);
                break;
            case "overwritten header" or "overwritten page":
                // For a page the fill covers bytes 8192 to 12287 and leaves the header whole;
                // otherwise it covers bytes 0 to 4095.
                bytes.AsSpan(trouble == "overwritten page" ? 2 * 4096 : 0, 4096).Fill(0xA5);
                File.WriteAllBytes(database, bytes);
                break;
            case "truncated database":
                File.WriteAllBytes(database, bytes[..(bytes.Length / 2)]);
                break;
            case "broken settings":
                File.WriteAllText(Path.Combine(serverFolder, "server.json"), "{ \"Port\": ");
                break;
        }
    }

    private void SetFolderModes(UnixFileMode mode)
    {
        foreach (var folder in Directory.GetDirectories(_folder).Append(_folder))
        {
            File.SetUnixFileMode(folder, mode);
        }
    }
}
