namespace Corvane.Server.Rewards;

/// <summary>A score on a board, with what breaks a tie: of equal points the older ranks higher, and then the lower id.</summary>
public readonly record struct Place(int Points, long ReachedAt, int UserId) : IComparable<Place>
{
    /// <summary>Negative if this place ranks above the other.</summary>
    public int CompareTo(Place other) =>
        Points != other.Points ? other.Points.CompareTo(Points)
        : ReachedAt != other.ReachedAt ? ReachedAt.CompareTo(other.ReachedAt)
        : UserId.CompareTo(other.UserId);
}

/// <summary>
/// The places of one board in order, kept so that the count of those ahead of a place, and the place at a position, take a
/// few steps however many there are. The places lie in sorted blocks; a tree of the blocks' sizes gives how many lie in the
/// blocks before one. Each call takes the ranking's lock, so that many threads may share it.
/// </summary>
public sealed class Ranking
{
    // A block is split in halves when it grows past twice this; an insertion moves at most that many places along.
    private const int BlockSize = 512;

    private readonly Lock _lock = new();
    private readonly List<List<Place>> _blocks = [];

    // _sizes[i] sums the sizes of the blocks from i - (i & -i) to i - 1: a Fenwick tree, counted from 1.
    private int[] _sizes = [0];

    public int Count { get; private set; }

    /// <summary>From places that are in order already, as a query gives them.</summary>
    public static Ranking Of(IEnumerable<Place> ordered)
    {
        var ranking = new Ranking();
        foreach (var place in ordered)
        {
            if (ranking._blocks.Count == 0 || ranking._blocks[^1].Count == BlockSize)
            {
                ranking._blocks.Add(new List<Place>(BlockSize));
            }

            ranking._blocks[^1].Add(place);
            ranking.Count++;
        }

        ranking.CountBlocks();
        return ranking;
    }

    /// <summary>How many places rank above this one, whether or not it is on the board.</summary>
    public int Ahead(Place place)
    {
        lock (_lock)
        {
            var block = BlockOf(place);
            return block == _blocks.Count ? Count : SizeBefore(block) + IndexIn(_blocks[block], place);
        }
    }

    /// <summary>Up to <paramref name="count"/> places, best first, after the first <paramref name="skipped"/>.</summary>
    public List<Place> Page(long skipped, int count)
    {
        var page = new List<Place>();
        lock (_lock)
        {
            if (skipped >= Count)
            {
                return page;
            }

            var (block, index) = Locate((int)skipped);
            for (; block < _blocks.Count && page.Count < count; block++, index = 0)
            {
                var places = _blocks[block];
                for (; index < places.Count && page.Count < count; index++)
                {
                    page.Add(places[index]);
                }
            }
        }

        return page;
    }

    public void Add(Place place)
    {
        lock (_lock)
        {
            if (_blocks.Count == 0)
            {
                _blocks.Add(new List<Place>(BlockSize) { place });
                Count++;
                CountBlocks();
                return;
            }

            var block = Math.Min(BlockOf(place), _blocks.Count - 1);
            var places = _blocks[block];
            var index = IndexIn(places, place);
            if (index < places.Count && places[index] == place)
            {
                return;
            }

            places.Insert(index, place);
            Count++;
            if (places.Count <= BlockSize * 2)
            {
                Grow(block, 1);
                return;
            }

            var half = new List<Place>(BlockSize);
            half.AddRange(places.GetRange(BlockSize, places.Count - BlockSize));
            places.RemoveRange(BlockSize, places.Count - BlockSize);
            _blocks.Insert(block + 1, half);
            CountBlocks();
        }
    }

    public void Remove(Place place)
    {
        lock (_lock)
        {
            var block = BlockOf(place);
            if (block == _blocks.Count)
            {
                return;
            }

            var places = _blocks[block];
            var index = IndexIn(places, place);
            if (index == places.Count || places[index] != place)
            {
                return;
            }

            places.RemoveAt(index);
            Count--;
            if (places.Count > 0)
            {
                Grow(block, -1);
                return;
            }

            _blocks.RemoveAt(block);
            CountBlocks();
        }
    }

    private static int IndexIn(List<Place> places, Place place)
    {
        var found = places.BinarySearch(place);
        return found < 0 ? ~found : found;
    }

    /// <summary>The first block whose last place does not rank above this one; the count of blocks if there is none.</summary>
    private int BlockOf(Place place)
    {
        var (low, high) = (0, _blocks.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _blocks[middle][^1].CompareTo(place) < 0 ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    /// <summary>The block that holds the place at a position, and where in it, found by walking down the tree of sizes.</summary>
    private (int Block, int Index) Locate(int position)
    {
        var (block, rest) = (0, position);
        for (var step = HighestBit(_blocks.Count); step > 0; step >>= 1)
        {
            if (block + step <= _blocks.Count && _sizes[block + step] <= rest)
            {
                block += step;
                rest -= _sizes[block];
            }
        }

        return (block, rest);
    }

    private int SizeBefore(int block)
    {
        var sum = 0;
        for (var i = block; i > 0; i -= i & -i)
        {
            sum += _sizes[i];
        }

        return sum;
    }

    private void Grow(int block, int by)
    {
        for (var i = block + 1; i < _sizes.Length; i += i & -i)
        {
            _sizes[i] += by;
        }
    }

    /// <summary>Builds the tree of sizes anew, after the blocks themselves have changed.</summary>
    private void CountBlocks()
    {
        _sizes = new int[_blocks.Count + 1];
        for (var i = 1; i <= _blocks.Count; i++)
        {
            _sizes[i] += _blocks[i - 1].Count;
            var parent = i + (i & -i);
            if (parent <= _blocks.Count)
            {
                _sizes[parent] += _sizes[i];
            }
        }
    }

    private static int HighestBit(int value) => value == 0 ? 0 : 1 << (31 - int.LeadingZeroCount(value));
}
