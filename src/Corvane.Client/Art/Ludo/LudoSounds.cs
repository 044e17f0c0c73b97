/*
 * Synthesizes the table's sound effects and its music in code and keeps them as static clips. Most
 * cues give a name, a length and a function that adds notes to a synth; the three die cues start
 * from Toss and differ in what they add at Landing. Cues are found by name, so a name must match
 * the caller's exactly, spaces included.
 */
using static Corvane.Art.Instruments;

namespace Corvane.Art;

/// <summary>The cues that the Ludo table asks for by name, and its garden tune.</summary>
internal static class LudoSounds
{
    // When the die comes down again, after its toss.
    private const float Landing = 0.68f;

    /// <summary>
    /// The bells of a six and the falling notes of a blocked roll start at Landing, together with
    /// the thud from Toss. The four bells enter from 0.68 to 0.86, and the longer clip leaves them
    /// room to ring out.
    /// </summary>
    public static readonly AudioClip[] Cues =
    [
        new("RollDice", 1.3f, synth => Toss(synth)) { Peak = 0.42f },
        new("RollDice6", 1.9f, synth => Toss(synth).Notes(Bell, "C6 E6 G6 C7", 0.06f, at: Landing, volume: 0.6f).Room()) { Peak = 0.45f },
        new("RollDiceBlocked", 1.5f, synth => Toss(synth).Notes(Marimba, "F4 D4", 0.11f, at: Landing, volume: 0.6f)) { Peak = 0.38f },
        new("PieceReachDestinationInCell", 0.6f, synth => synth
            .Note(Wood, "G4", length: 0.04f)
            .Notes(Kalimba, "E5 G5", 0.06f, volume: 0.5f))
        { Peak = 0.36f },
        Sounds.Reward.Named("Piece Reach End"),
        new("GunFire", 0.8f, synth => synth
            .Hit(Snap, length: 0.03f)
            .Note(Kick, "G2", volume: 0.8f)
            .Note(Flute, "C7", 0.01f, 0.22f, 0.45f, to: "C5")
            .Hit(Air(3200, 500, 0.01f), length: 0.2f, volume: 0.5f)
            .Room(0.15f, 0.5f)),
        new("Punch", 0.9f, synth => synth
            .Note(Kick, "C2")
            .Hit(Snap, length: 0.04f, volume: 0.7f)
            .Note(Wood, "C3", length: 0.05f, volume: 0.7f)
            .Notes(Bubble, "E6 C6 G5", 0.08f, at: 0.14f, volume: 0.3f)
            .Room(0.1f, 0.4f)),
    ];

    /// <summary>
    /// Sixteen bars: a line of Chords holds eight, a line of Tune four, and each bar of the tune
    /// has eight steps, as do the three patterns. A comma puts two chords in one bar. Keep the bar
    /// counts equal, or tune and chords drift apart.
    /// </summary>
    public static readonly AudioClip Music = new Song("Ludo", Tempo: 108,
        Chords: """
            C | F | C | G7 | C | F | Dm7,G7 | C
            F | C | Dm7 | Am7 | F | Em7,Am7 | Dm7,G7 | C
            """,
        Tune: """
            G4 .  C5 D5 E5 .  C5 .  | F5 .  A5 .  F5 E5 D5 .  | E5 .  G5 .  E5 D5 C5 .  | D5 -  B4 -  G4 -  .  .
            G4 .  C5 D5 E5 .  G5 .  | A5 .  F5 .  A5 G5 F5 .  | D5 F5 A5 .  G5 F5 D5 B4 | C5 -  -  .  .  .  E5 G5
            A5 -  .  F5 C5 -  F5 A5 | G5 -  .  E5 C5 -  .  .  | F5 -  .  D5 A4 -  D5 F5 | E5 -  C5 -  A4 -  .  .
            A4 C5 F5 .  A5 -  G5 F5 | G5 .  E5 .  E5 .  C5 .  | D5 .  F5 .  B4 .  D5 .  | C5 -  -  -  .  .  .  .
            """)
    {
        Lead = Flute,
        BackingPattern = ".x.x.x.x",
        BassPattern = "1...5...",
        DrumPattern = "khwhkhww",
        Swing = 0.12f,
    }.ToClip();

    /// <summary>
    /// The gaps between clicks grow from 0.038 to 0.08, so the rattle slows down, and its last
    /// click comes at 0.472, before the landing. Returns the synth so that a cue can chain its own
    /// notes.
    /// </summary>
    private static Synth Toss(Synth synth)
    {
        for (var click = 0; click < 9; click++)
        {
            synth.Note(Wood, synth.Vary(1000, 2000), click * (0.035f + (click * 0.003f)), 0.01f, synth.Vary(0.3f, 0.6f));
        }

        Sounds.Bounce(synth, Landing, 900);
        return synth.Note(Wood, "E3", Landing, 0.04f, 0.7f);
    }
}
