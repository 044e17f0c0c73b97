/*
 * Gathers the Yatzy table's cues, shared sounds among them, and writes out its music as text for
 * Song to turn into a clip.
 */
namespace Corvane.Art;

/// <summary>The cues that the Yatzy table asks for by name, and its lounge tune.</summary>
internal static class YatzySounds
{
    /// <summary>
    /// Named gives a shared sound the name that the table asks for; YourTurn is used under the name
    /// it has.
    /// </summary>
    public static readonly AudioClip[] Cues =
    [
        Sounds.WoodKnock.Named("ActionClick"),
        Sounds.DiceLand.Named("RollDice"),
        Sounds.YourTurn,
        new("NextTurn", 0.7f, synth => synth.Notes(Instruments.Marimba, "G4 E4", 0.1f).Room()) { Peak = 0.28f },
    ];

    /// <summary>
    /// Twelve bars of chords and of tune, with eight steps to a bar as in the drum pattern; the
    /// last bar is split between two chords.
    /// </summary>
    public static readonly AudioClip Music = new Song("Yatzy", Tempo: 84,
        Chords: "Am7 | Dm7 | G7 | Cadd9 | Fmaj7 | Dm7 | Em7 | Am7 | Dm7 | G7 | Cadd9 | Fmaj7,Em7",
        Tune: """
            E5 -  .  C5 A4 -  .  .  | F5 -  .  D5 A4 -  C5 .  | B4 -  D5 -  F5 -  E5 D5 | E5 -  -  -  .  .  G4 A4
            C5 -  .  E5 A5 -  G5 E5 | F5 -  D5 -  .  .  C5 D5 | E5 -  .  G5 B4 -  D5 B4 | C5 -  A4 -  -  .  .  .
            A5 -  .  F5 D5 -  .  F5 | G5 -  .  D5 B4 -  .  D5 | E5 -  G5 -  D5 -  C5 -  | A4 -  -  .  B4 -  D5 .
            """)
    {
        Lead = Instruments.Marimba,
        Swing = 0.26f,
        DrumPattern = "k.sh.hs.",
    }.ToClip();
}
