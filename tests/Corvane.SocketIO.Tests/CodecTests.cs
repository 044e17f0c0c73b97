/*
 * Feeds the packet decoder with broken and random input and demands that it fails with
 * InvalidDataException or not at all. Both tests go through Decode, which splits the text into
 * frames as a polling payload and adds them to one decoder in turn.
 */
using CsCheck;

namespace Corvane.SocketIO.Tests;

/// <summary>The decoder that both ends share, given what no sound peer sends.</summary>
public class CodecTests
{
    /// <summary>
    /// A bar parts two frames. In 451- the 1 announces one attachment, so a placeholder with num 1
    /// points past the only one, num 0.
    /// </summary>
    [Theory]
    [InlineData("4")]
    [InlineData("47[]")]
    [InlineData("42{}")]
    [InlineData("42[]")]
    [InlineData("42[1]")]
    [InlineData("42[\"\\ud800\"]")]
    [InlineData("43[]")]
    [InlineData("4299999999999999999999[\"a\"]")]
    [InlineData("459999-[\"a\"]")]
    [InlineData("bAA==")]
    [InlineData("b!")]
    [InlineData("451-[\"a\"]|42[\"a\"]")]
    [InlineData("451-[\"a\",{\"_placeholder\":true,\"num\":1}]|bAA==")]
    [InlineData("451-[\"a\",{\"_placeholder\":true,\"num\":0},{\"_placeholder\":true,\"num\":0}]|bAA==")]
    public void Malformed_packets_are_rejected(string frames) => Assert.Throws<InvalidDataException>(() => Decode(frames));

    [Fact]
    public void No_input_fails_in_any_other_way()
    {
        string[] pieces = ["2", "3", "5", "1-", "/x,", "[", "]", "\"a\"", ",", "{\"_placeholder\":true,\"num\":", "0", "-1", "}", "|bAA=="];
        var packets = Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]).Array[0, 10].Select(parts => "4" + string.Concat(parts));
        // Null means that the packet was accepted or is still waiting for attachments, which is
        // fine here.
        packets.Sample(packet => Record.Exception(new Action(() => Decode(packet))) is null or InvalidDataException, iter: 20_000);
    }

    private static void Decode(string frames)
    {
        var decoder = new PacketDecoder(maxBytes: 1000);
        foreach (var frame in PollingPayload.Decode(Frame.Text(frames.Replace('|', '\x1e')).Data.ToArray()))
            decoder.Add(frame);
    }
}
