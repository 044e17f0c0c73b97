/*
 * Drives Ranking with random additions and removals and compares its answers with the same ones
 * worked out naively over a list. The expected content is mirrored twice: the list gives random
 * picks, the set tells whether a place is new. Both mirrors must change together with the ranking,
 * or the checks after the batch fail.
 */
using Corvane.Server.Rewards;

namespace Corvane.Server.Tests.Rewards;

public sealed class RankingTests
{
    /// <summary>
    /// Enough places, with few enough distinct points, that blocks split and empty many times, checked against a plain sorted
    /// list after every batch of changes.
    /// </summary>
    [Fact]
    public void CountsAndPagesAgreeWithASortedListThroughGrowthAndShrinking()
    {
        var random = new Random(7);
        var (present, known) = (new List<Place>(), new HashSet<Place>());
        var ranking = Ranking.Of([]);
        for (var batch = 0; batch < 120; batch++)
        {
            // Of each 40 batches, 25 grow by about 200 places net, to some 5,000. The other 15
            // could remove 9,000, so the ranking runs empty, and the count check then turns the
            // next change into an addition.
            var isGrowing = batch % 40 < 25;
            for (var change = 0; change < 600; change++)
            {
                if (present.Count > 0 && (random.Next(3) == 0 || !isGrowing))
                {
                    var index = random.Next(present.Count);
                    var gone = present[index];
                    (present[index], present[^1]) = (present[^1], gone);
                    present.RemoveAt(present.Count - 1);
                    known.Remove(gone);
                    ranking.Remove(gone);
                }
                else
                {
                    var place = new Place(random.Next(1, 40), random.Next(5), random.Next(100_000));
                    if (known.Add(place))
                    {
                        present.Add(place);
                    }

                    // Duplicates are passed on too, so a second Add of the same place must change
                    // nothing.
                    ranking.Add(place);
                }
            }

            var sorted = present.Order().ToList();
            Assert.Equal(sorted.Count, ranking.Count);
            for (var probe = 0; probe < 5; probe++)
            {
                var place = probe % 2 == 0 && sorted.Count > 0
                    ? sorted[random.Next(sorted.Count)]
                    : new Place(random.Next(0, 41), random.Next(5), random.Next(100_000));
                Assert.Equal(sorted.Count(other => other.CompareTo(place) < 0), ranking.Ahead(place));
                // May point up to 59 past the end, where the page must be empty.
                var skipped = random.Next(sorted.Count + 60);
                Assert.Equal(sorted.Skip(skipped).Take(50), ranking.Page(skipped, 50));
            }
        }

        present.Sort();
        Assert.Equal(present, Ranking.Of(present).Page(0, int.MaxValue));
    }
}
