namespace Corvane.Art;

/// <summary>
/// A loop written as a lead sheet: chords and a tune, which a small band arranges by repeating one-bar patterns.
/// In a pattern each character is one step, "." a rest and "-" a hold.
/// </summary>
/// <param name="Tempo">Beats a minute; a step is half a beat.</param>
/// <param name="Chords">One word to a bar; "Dm7,G7" shares a bar between two chords.</param>
/// <param name="Tune">One word to a step, as <see cref="Synth.Notes"/> reads them.</param>
public sealed record Song(string Name, float Tempo, string Chords, string Tune)
{
    public Instrument Lead { get; init; } = Instruments.Kalimba;

    public Instrument Backing { get; init; } = Instruments.Pluck;

    /// <summary>A digit plays that voice of the chord, counted from the lowest; "x" strums them all.</summary>
    public string BackingPattern { get; init; } = "0213.213";

    /// <summary>Degrees of the chord: 1, 3, 5 or 8. The length of this pattern is the number of steps in a bar.</summary>
    public string BassPattern { get; init; } = "1--.5-1.";

    /// <summary>"k" is the kick, "s" a finger snap, "w" a wood block, "h" the shaker.</summary>
    public string DrumPattern { get; init; } = "khshkhsh";

    public float PadVolume { get; init; } = 0.05f;

    public float Swing { get; init; }

    private float Step => 30 / Tempo;

    public AudioClip ToClip()
    {
        var bars = Chords.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return new AudioClip(Name, bars.Length * BassPattern.Length * Step, synth => Arrange(synth, bars)) { Seamless = true };
    }

    private void Arrange(Synth synth, string[] bars)
    {
        var steps = BassPattern.Length;
        var harmony = bars
            .Select(bar => bar.Split(',').Select(symbol => new Chord(symbol)).ToArray())
            .SelectMany(chords => Enumerable.Range(0, steps).Select(step => chords[step * chords.Length / steps]))
            .ToArray();

        synth.Notes(Lead, Tune, Step, volume: 0.55f, pan: 0.12f, swing: Swing);
        synth.Notes(Lead, Tune, Step, at: Step * 2, volume: 0.08f, pan: -0.7f, swing: Swing);
        PlayPad(synth, harmony);
        Repeat(BackingPattern, harmony, (mark, chord, at, length) => PlayBacking(synth, mark, chord, at, length));
        synth.Room(0.3f, 1.6f);

        // Bass and drums stay out of the room, where they would turn to mud.
        Repeat(BassPattern, harmony, (mark, chord, at, length) => synth.Note(Instruments.Bass, chord.Bass(mark - '0'), at, length, 0.36f));
        Repeat(DrumPattern, harmony, (mark, _, at, _) => PlayDrum(synth, mark, at));
    }

    private void Repeat(string pattern, Chord[] harmony, Action<char, Chord, float, float> play)
    {
        for (var step = 0; step < harmony.Length && pattern.Length > 0; step++)
        {
            var index = step % pattern.Length;
            if (pattern[index] is not ('.' or '-'))
            {
                var held = 1 + pattern.Skip(index + 1).TakeWhile(mark => mark == '-').Count();
                play(pattern[index], harmony[step], (step + step % 2 * Swing) * Step, held * Step);
            }
        }
    }

    private void PlayPad(Synth synth, Chord[] harmony)
    {
        for (var step = 0; step < harmony.Length;)
        {
            var chord = harmony[step];
            var held = harmony.Skip(step).TakeWhile(next => next == chord).Count();
            foreach (var (index, voice) in chord.Voices.Index())
            {
                synth.Note(Instruments.Pad, voice, step * Step, held * Step, PadVolume, index % 2 - 0.5f);
            }

            step += held;
        }
    }

    private void PlayBacking(Synth synth, char mark, Chord chord, float at, float length)
    {
        Pitch[] notes = mark == 'x' ? chord.Voices : [chord.Voice(mark - '0')];
        foreach (var (index, note) in notes.Index())
        {
            synth.Note(Backing, note, at + index * 0.012f, length, synth.Vary(0.17f, 0.22f) / MathF.Sqrt(notes.Length), -0.3f);
        }
    }

    private static void PlayDrum(Synth synth, char mark, float at) => _ = mark switch
    {
        'k' => synth.Note(Instruments.Kick, "G1", at, 0.08f, 0.26f),
        's' => synth.Hit(Instruments.Snap, at, 0.02f, synth.Vary(0.4f, 0.5f), 0.2f),
        'w' => synth.Note(Instruments.Wood, "G5", at, 0.02f, 0.1f, -0.4f),
        'h' => synth.Hit(Instruments.Shaker, at, 0.03f, synth.Vary(0.1f, 0.16f), 0.45f),
        _ => throw new FormatException($"'{mark}' is not a drum."),
    };
}
