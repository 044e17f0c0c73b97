/*
 * Defines the table's sounds as synthesized clips: a turn cue, three dice throws, the music, and
 * the groups that offer variants of one sound under a single name. Throws must stand before
 * anything that reads it while the class is being set up.
 */
namespace Corvane.Art;

/// <summary>The cues that the Backgammon table asks for by name, and its tea-house tune.</summary>
internal static class BackgammonSounds
{
    public static readonly AudioClip[] Cues =
        [new("Turn Start", 0.9f, synth => synth.Notes(Instruments.Pluck, "A4 E5 A5 -", 0.07f).Room()) { Peak = 0.32f }];

    public static readonly AudioClip[] Throws = [Throw("Dice Roll", 1000), Throw("Dice Roll 2", 1130), Throw("Dice Roll 3", 1260)];

    /// <summary>
    /// Sixteen bars, with one entry in Chords and six steps in Tune for each; the three patterns
    /// are also six steps long. A comma splits a bar between two chords.
    /// </summary>
    public static readonly AudioClip Music = new Song("Backgammon", Tempo: 88,
        Chords: "Am | Am | Dm | Am | F | Dm | E7 | E | Dm | Am | F | Dm | Am | F,E7 | Am | Am",
        Tune: """
            E5 -  E5 F5 E5 D5 | C5 -  B4 C5 A4 -  | D5 -  D5 E5 F5 D5 | E5 -  -  -  .  .
            A5 -  G5 F5 E5 F5 | D5 -  F5 E5 D5 C5 | B4 -  C5 D5 C5 B4 | G#4 - B4 -  .  .
            F5 -  A5 F5 E5 D5 | E5 -  A5 E5 D5 C5 | C5 D5 E5 F5 -  E5 | D5 -  -  .  C5 D5
            E5 -  C5 E5 D5 C5 | A4 C5 A4 B4 -  G#4 | A4 -  -  -  .  . | .  .  .  A4 C5 D5
            """)
    {
        Lead = Instruments.Pluck,
        Backing = Instruments.Kalimba,
        BackingPattern = "0.21.2",
        BassPattern = "1--5-.",
        DrumPattern = "k.hw.h",
    }.ToClip();

    // The last clip of a group is never drawn, so each group ends on a spare.
    public static AudioGroup[] Groups =>
        [new("Piece Drop", [.. Sounds.WoodKnocks, Sounds.WoodKnock]), new("Dice Roll", [.. Throws, Throws[0]])];

    /// <summary>
    /// Three runs of bounces at related pitches sound like several dice: 1000 hertz gives 1000,
    /// 1260 and 1120. A low wooden note lies beneath them.
    /// </summary>
    private static AudioClip Throw(string name, float hertz) => new(name, 1, synth =>
    {
        Sounds.Bounce(synth, 0.2f, hertz, -0.3f);
        Sounds.Bounce(synth, 0.25f, hertz * 1.26f, 0.3f);
        Sounds.Bounce(synth, 0.45f, hertz * 1.12f);
        synth.Note(Instruments.Wood, "E3", 0.2f, 0.04f, 0.7f).Room(0.08f, 0.3f);
    })
    { Peak = 0.42f };
}
