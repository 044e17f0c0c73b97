/*
 * Turns a frequency or a note name into one value, so that either can be passed as a pitch; names
 * are counted in semitones from A4, 440 Hz.
 */
namespace Corvane.Engine;

/// <summary>A frequency, written in hertz or as a note name such as "C5", "F#4" or "Bb3".</summary>
public readonly record struct Pitch(float Hertz)
{
    public static implicit operator Pitch(float hertz) => new(hertz);

    public static implicit operator Pitch(string name) => Parse(name);

    public static Pitch Parse(string name)
    {
        // The index counts semitones above C: E gives 4.
        var semitone = name.Length > 1 && char.IsAsciiLetterUpper(name[0]) ? "C.D.EF.G.A.B".IndexOf(name[0]) : -1;
        var accidental = semitone < 0 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        if (semitone < 0 || !int.TryParse(name.AsSpan(accidental == 0 ? 1 : 2), out var octave))
        {
            throw new FormatException($"'{name}' is not a note name such as C5 or F#4.");
        }

        // C5 gives 0 - 9 + 12 = 3 semitones above 440, about 523 Hz.
        return new Pitch(440).Up(semitone + accidental - 9 + (octave - 4) * 12);
    }

    public Pitch Up(float semitones) => new(Hertz * MathF.Pow(2, semitones / 12));
}
