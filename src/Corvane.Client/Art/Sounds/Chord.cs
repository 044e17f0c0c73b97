namespace Corvane.Art;

/// <summary>A chord symbol such as "C", "F#m" or "Gsus4", voiced for a bass and an accompaniment.</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 4, 7, 14],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    private readonly Pitch _root;
    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        _root = Within(Pitch.Parse(symbol[..rootLength] + "2"), lowest: "E2");
        _intervals = Kinds.GetValueOrDefault(symbol[rootLength..]) ?? throw new FormatException($"'{symbol}' is not a known chord.");

        // Keeping every chord within one octave makes the voices move by small steps from chord to chord.
        Voices = [.. _intervals.Select(interval => Within(_root.Up(interval), lowest: "G3")).OrderBy(pitch => pitch.Hertz)];
    }

    public Pitch[] Voices { get; }

    /// <summary>The voices counted from the lowest, going on into the next octave.</summary>
    public Pitch Voice(int index) => Voices[index % Voices.Length].Up(index / Voices.Length * 12);

    /// <summary>The bass note of a degree: 1 is the root, 3 the third, 5 the fifth, 8 the octave.</summary>
    public Pitch Bass(int degree) => _root.Up(degree switch { 3 => _intervals[1], 5 => _intervals[2], 8 => 12, _ => 0 });

    private static Pitch Within(Pitch pitch, Pitch lowest) => pitch.Up(-12 * MathF.Floor(MathF.Log2(pitch.Hertz / lowest.Hertz) + 0.01f));
}
