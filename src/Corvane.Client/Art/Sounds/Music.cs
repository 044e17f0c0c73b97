/*
 * Hands a written lead sheet to Song, which arranges it into one seamless looping clip.
 */
namespace Corvane.Art;

/// <summary>The music that is not any one game's.</summary>
public static class Music
{
    /// <summary>The source volume that keeps a song well under the effects.</summary>
    public const float Volume = 0.3f;

    /// <summary>
    /// The 16 chord bars set the clip's length, and at eight steps a bar the tune needs 128 step
    /// words to fill it. A step lasts 30 / 94, about 0.32 seconds, so the loop runs about 41. The
    /// 16 drum marks span two bars.
    /// </summary>
    public static readonly AudioClip Menu = new Song("Menu", Tempo: 94,
        Chords: """
            Cadd9 | Am7 | Fmaj7 | G6 | Em7 | Am7 | Dm7   | Gsus4,G
            Fmaj7 | G6  | Em7   | Am7 | Dm7 | G7 | Cadd9 | F6,G6
            """,
        Tune: """
            E5 .  G5 A5 G5 -  E5 .  | C5 .  E5 G5 E5 -  -  .  | A4 .  C5 D5 E5 -  C5 A4 | D5 -  -  .  .  G4 B4 D5
            E5 .  G5 A5 B5 -  G5 .  | A5 .  G5 E5 C5 -  -  .  | D5 .  F5 A5 G5 F5 E5 C5 | D5 -  -  -  .  .  E5 G5
            A5+F5 - . C6 A5 - G5 F5 | G5+D5 - . B5 G5 - E5 D5 | E5+B4 - . G5 B5 - A5 G5 | A5+C5 - E5 - .  .  C5 E5
            F5+A4 - . A5 F5 - E5 D5 | B4 -  D5 -  G5 -  F5 D5 | E5+G4 - C5 - -  -  .  . | .  .  .  .  .  G4 B4 D5
            """)
    {
        Swing = 0.18f,
        DrumPattern = "khshkhshkhshkksw",
    }.ToClip();
}
