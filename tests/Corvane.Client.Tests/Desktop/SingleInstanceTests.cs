/*
 * Checks that a folder can be claimed by one holder at a time, and that later launches pass their
 * links to that holder. Listen feeds a channel, so the test can wait for links that arrive on
 * another thread.
 */
using System.Threading.Channels;
using Corvane.Desktop;

namespace Corvane.Client.Tests;

public class SingleInstanceTests
{
    [Fact]
    public async Task Later_launches_hand_their_links_to_the_first_until_it_has_gone()
    {
        var folder = Directory.CreateTempSubdirectory("corvane-").FullName;
        var links = Channel.CreateUnbounded<string>();
        using (var first = SingleInstance.TryClaim(folder)!)
        {
            first.Listen(link => links.Writer.TryWrite(link));
            Assert.Null(SingleInstance.TryClaim(folder));
            foreach (var link in new[] { "corvane://one", "corvane://two" })
            {
                // An empty link must not reach the listener: the next read has to return the real
                // link sent after it.
                SingleInstance.HandOver(folder, "");
                SingleInstance.HandOver(folder, link);
                Assert.Equal(link, await links.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(30)));
            }
        }

        using (var next = SingleInstance.TryClaim(folder))
        {
            // Disposing the first claim must free the folder for the next launch.
            Assert.NotNull(next);
        }

        Directory.Delete(folder, recursive: true);
    }
}
