/*
 * Synthesises the table's sounds from notes written as text. Set makes the same cues, with the
 * same names and in the same order, for whichever instruments it is given, so the two arrays can
 * stand in for each other; most go through Cue, which adds a click and an echo. Santur must be
 * declared above PersianCues, since static initialisers run in textual order.
 */
using static Corvane.Art.Instruments;

namespace Corvane.Art;

/// <summary>The card table's tune and cues. Each cue is played by a marimba and bells, and for Persian by a santur and a reed.</summary>
internal static class UnoSounds
{
    /// <summary>Two struck strings, a hair apart.</summary>
    private static readonly Instrument Santur =
        new(new(1), new(1.005f, 0.7f), new(2, 0.5f, 0.3f), new(3.01f, 0.3f, 0.15f), new(5, 0.12f, 0.06f))
        {
            Attack = 0.002f,
            Decay = 0.35f,
            Release = 0.4f,
        };

    /// <summary>
    /// The lead plays the action cards, the voice the longer calls and the chime the colours. Only
    /// the notes of the "uno" cue differ between the two sets.
    /// </summary>
    public static readonly AudioClip[] Cues = Set(Marimba, Brass, Bell, "G4+C5 - E5+G5+C6 - -");

    /// <summary>
    /// Here the santur is both lead and chime.
    /// </summary>
    public static readonly AudioClip[] PersianCues = Set(Santur, Flute, Santur, "A4+D5 - F5+A5 - D5+A5+D6 -");

    /// <summary>
    /// Chords and tune both have 16 bars, and each bar of the tune has eight steps, like the drum
    /// pattern. A changed bar must keep its eight entries, or the parts drift against each other. A
    /// comma splits a bar between two chords: in the last, C5 over Gsus4 resolves to B4 over G.
    /// </summary>
    public static readonly AudioClip Music = new Song("onenight", Tempo: 104,
        Chords: "Fmaj7 | Em7 | Dm7 | Cadd9 | Fmaj7 | Em7 | Am7 | G6 | Dm7 | Em7 | Fmaj7 | G7 | Cadd9 | Am7 | Dm7 | Gsus4,G",
        Tune: """
            A4 .  C5 E5 .  C5 E5 -  | G5 -  .  E5 .  D5 B4 -  | A4 .  D5 F5 .  E5 D5 -  | E5 -  -  .  G4 .  C5 .
            A4 .  C5 E5 .  G5 A5 -  | B5 -  .  G5 .  E5 D5 -  | C5 .  E5 A5 .  G5 E5 -  | D5 -  -  .  .  .  B4 C5
            D5 -  .  F5 A5 -  F5 .  | E5 -  .  G5 B5 -  G5 .  | A5 -  .  C6 A5 -  F5 E5 | D5 -  F5 -  B4 -  D5 .
            E5 .  G5 E5 .  D5 C5 -  | C5 .  E5 C5 .  B4 A4 -  | F5 -  E5 -  D5 -  A4 .  | C5 -  -  -  B4 -  .  .
            """)
    {
        Lead = Piano,
        Swing = 0.2f,
        DrumPattern = "k.hsk.sh",
    }.ToClip();

    /// <summary>
    /// Names are what ties a cue to its use, so a new cue belongs in this list, where both sets
    /// receive it.
    /// </summary>
    private static AudioClip[] Set(Instrument lead, Instrument voice, Instrument chime, string call) =>
    [
        Sounds.CardShuffle.Named("shuffle"),
        new("keepcard", 0.7f, synth =>
            synth.Hit(Air(1400, 4200, 0.05f), length: 0.11f).Note(lead, "D4", 0.08f, 0.05f, 0.2f)) { Peak = 0.3f },
        new("normaldraw", 0.7f, synth => synth.Hit(Air(3600, 1500, 0.035f), length: 0.06f, volume: 0.6f).Hit(Snap, 0.07f, 0.02f)
            .Note(lead, "G4", 0.07f, 0.04f, 0.3f)) { Peak = 0.4f },
        Cue("skip", lead, "G5 . C#5+G4", 0.07f),
        Cue("reverse", lead, "C6 G5 E5 C5 E5 G5 C6", 0.055f),
        Cue("draw2", lead, "E4+B4 . G4+D5", 0.08f),
        Cue("draw4", voice, "A3+E4 C4+G4 D4+A4 E4+B4 -", 0.11f),
        Cue("changecolor", chime, "C5 D5 E5 G5 A5 C6 E6", 0.045f),
        Cue("red", chime, "C5 G5", 0.11f),
        Cue("blue", chime, "A5 E5 D5", 0.09f),
        Cue("green", chime, "E5 G5 E5", 0.09f),
        Cue("yellow", chime, "G5 C6 E6", 0.08f),
        Cue("wild", chime, "C5+F#5 D5+G#5", 0.12f),
        Cue("uno", voice, call, 0.1f),
        new("hammer", 1, synth =>
            synth.Notes(Wood, "G3 G3 C4", 0.12f).Notes(lead, ". . F#5+C6", 0.12f, volume: 0.3f).Room(0.1f, 0.3f)) { Peak = 0.45f },
    ];

    /// <summary>
    /// The step is the time for each entry of the notes: "reverse" has seven at 0.055, so its last
    /// note starts at 0.33. A plus sign joins notes that sound together.
    /// </summary>
    private static AudioClip Cue(string name, Instrument instrument, string notes, float step) =>
        new(name, 1.6f, synth => synth.Hit(Snap, 0, 0.02f, 0.4f).Notes(instrument, notes, step).Room()) { Peak = 0.36f };
}
