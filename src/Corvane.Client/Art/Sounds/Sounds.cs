/*
 * Builds short cues by giving each AudioClip a name, a length in seconds and a function that plays
 * notes and noise on a synth. The instruments come from Instruments, and private helpers make the
 * families of knocks and rattles that differ only in pitch or count. Within a cue the order of
 * calls matters: Room comes last, after the notes it is to colour. Notes and their tails have to
 * fit the stated length, so a change in timing may need a longer clip.
 */
using static Corvane.Art.Instruments;

namespace Corvane.Art;

/// <summary>The cues that pages and games share, all in C major. A game renames one with <see cref="AudioClip.Named"/>.</summary>
public static class Sounds
{
    public static readonly AudioClip Click = new("ButtonClick6", 0.12f, synth => synth
        .Note(Bubble, "G5", length: 0.03f)
        .Note(Wood, "C6", length: 0.01f, volume: 0.2f))
    { Peak = 0.3f };

    public static readonly AudioClip Tick = new("Tick", 0.1f, synth => synth.Note(Wood, "E6", length: 0.02f)) { Peak = 0.26f };

    /// <summary>
    /// The copy made by "with" starts further below its note than the shared Bubble, 0.35 against
    /// 0.55, and leaves that instrument unchanged.
    /// </summary>
    public static readonly AudioClip Pop = new("Pop", 0.25f, synth => synth.Note(Bubble with { Bend = 0.35f }, "E5").Room(0.1f, 0.3f))
    { Peak = 0.36f };

    public static readonly AudioClip Whoosh = new("Whoosh", 0.45f, synth => synth.Hit(Air(400, 2200, 0.14f), length: 0.22f))
    { Peak = 0.25f };

    public static readonly AudioClip Notice = new("Notice", 1, synth => synth.Notes(Bell, "G5 C6", 0.11f).Room()) { Peak = 0.34f };

    public static readonly AudioClip Message = new("Message", 0.5f, synth => synth.Notes(Bubble, "C6 E6", 0.07f).Room(0.15f, 0.4f))
    { Peak = 0.3f };

    public static readonly AudioClip Refuse = new("Refuse", 0.6f, synth => synth.Notes(Marimba, "F4 D4", 0.11f)) { Peak = 0.38f };

    public static readonly AudioClip YourTurn = new("YourTurn", 1.1f, synth => synth.Notes(Kalimba, "E5 G5 C6+E6 -", 0.09f).Room())
    { Peak = 0.42f };

    /// <summary>
    /// The instrument needs its full name, because inside this class plain Coin means this clip.
    /// </summary>
    public static readonly AudioClip Coin = new("Coin", 0.55f, synth => synth.Notes(Instruments.Coin, "G6 C7", 0.06f).Room(0.12f, 0.4f))
    { Peak = 0.28f };

    public static readonly AudioClip Coins = new("Coins", 1.3f, synth =>
    {
        string[] notes = ["C6", "G6", "E6", "A6", "G6", "D7", "C7", "A6", "E7", "C7"];
        for (var i = 0; i < notes.Length; i++)
        {
            // Starts are 0.07 seconds apart and drift by at most 0.02, so the coins keep their
            // order; the last begins by 0.65, leaving the other half of the clip to ring out.
            synth.Note(Instruments.Coin, notes[i], i * 0.07f + synth.Vary(0, 0.02f), 0.05f, synth.Vary(0.6f, 1), synth.Vary(-0.5f, 0.5f));
        }

        synth.Room(0.15f, 0.6f);
    })
    { Peak = 0.36f };

    public static readonly AudioClip Sparkle = new("Sparkle", 1.2f, synth => synth.Notes(Bell, "C6 D6 E6 G6 A6 C7", 0.045f).Room(0.3f))
    { Peak = 0.3f };

    /// <summary>
    /// The marimba reaches its chord on step 3, at 3 * 0.08 = 0.24 seconds, which is where the
    /// piano enters. A new marimba tempo has to move that start too.
    /// </summary>
    public static readonly AudioClip Reward = new("Reward", 1.8f, synth => synth
        .Notes(Marimba, "C5 E5 G5 C6+E5 - -", 0.08f)
        .Notes(Bell, "G6 E6 C7 -", 0.07f, at: 0.3f, volume: 0.4f, pan: 0.3f)
        .Notes(Piano, "C4+G4+E5 - - - -", 0.12f, at: 0.24f, volume: 0.35f)
        .Room(0.25f, 1.1f));

    /// <summary>
    /// Brass, marimba and bass share a step of 0.115 seconds and meet on the final C chord at step
    /// 10, 1.15 seconds in. The bell run has its own step and waits until 1.25, just after that
    /// chord lands.
    /// </summary>
    public static readonly AudioClip Win = new("Win", 3.2f, synth => synth
        .Notes(Brass, "G4 C5 E5 G5+E5 - E5 A5+F5 - B5+G5 - C6+G5+E5 - - - - -", 0.115f, volume: 0.45f)
        .Notes(Marimba, "G4 C5 E5 G5 . E5 A5 . B5 . C6+E5", 0.115f, volume: 0.7f, pan: -0.25f)
        .Notes(Bass, ". . . C3 - - F2 - G2 - C3 - - - - -", 0.115f, volume: 0.7f)
        .Notes(Bell, "C6 E6 G6 C7 G6 E7 -", 0.08f, at: 1.25f, volume: 0.3f, pan: 0.35f)
        .Room(0.25f, 1.3f))
    { Peak = 0.6f };

    public static readonly AudioClip Lose = new("Lose", 2.8f, synth => synth
        .Notes(Piano, "E5 D5 C5 B4 A4+E4+C4 - - - -", 0.21f)
        .Notes(Bass, "F2 - E2 - A2 - - - -", 0.21f, volume: 0.6f)
        .Room(0.25f, 1.2f))
    { Peak = 0.45f };

    /// <summary>
    /// Marimba chord, bell and kick coincide at 0.3 seconds, which is step 3 of the marimba at 0.1
    /// each.
    /// </summary>
    public static readonly AudioClip MatchStart = new("MatchStart", 1.6f, synth => synth
        .Notes(Marimba, "G4 . G4 C5+E5+G5 - -", 0.1f)
        .Notes(Bell, "C6 -", 0.2f, at: 0.3f, volume: 0.6f)
        .Note(Kick, "C2", 0.3f)
        .Room());

    public static readonly AudioClip CardSwish = new("CardSwish", 0.22f, synth => synth.Hit(Air(1400, 4200, 0.05f), length: 0.11f))
    { Peak = 0.28f };

    /// <summary>
    /// The slide lasts 0.06 seconds, and the snap and the low knock land together just after it, at
    /// 0.07.
    /// </summary>
    public static readonly AudioClip CardPlace = new("CardPlace", 0.25f, synth => synth
        .Hit(Air(3600, 1500, 0.035f), length: 0.06f, volume: 0.6f)
        .Hit(Snap, 0.07f, 0.02f)
        .Note(Wood, "G3", 0.07f, 0.03f, 0.3f))
    { Peak = 0.4f };

    public static readonly AudioClip CardShuffle = new("CardShuffle", 1, synth =>
    {
        for (var i = 0; i < 26; i++)
        {
            // The gaps shrink from about 0.034 to 0.014 seconds, and the last snap falls at 25 *
            // 0.024 = 0.6. The formula turns back in time beyond i = 42, so many more cards need a
            // smaller second factor. Pan alternates between -0.5 and 0.5, like two halves
            // interleaving.
            synth.Hit(Snap with { Decay = 0.009f }, i * (0.034f - i * 0.0004f), 0.01f, synth.Vary(0.5f, 1), i % 2 - 0.5f);
        }

        synth.Hit(Air(3000, 1200, 0.07f), 0.64f, 0.15f, 0.6f);
    })
    { Peak = 0.34f };

    /// <summary>A piece set down on a board; the three differ a little, so that a run of moves does not drone.</summary>
    public static readonly AudioClip[] WoodKnocks = [Knock("WoodKnock", "G4"), Knock("WoodKnock2", "A4"), Knock("WoodKnock3", "E4")];

    /// <summary>Dice shaken in the hand, in three takes.</summary>
    public static readonly AudioClip[] DiceRattles = [Rattle("DiceRattle", 13), Rattle("DiceRattle2", 15), Rattle("DiceRattle3", 17)];

    /// <summary>Two dice bouncing to rest.</summary>
    public static readonly AudioClip DiceLand = new("DiceLand", 0.6f, synth =>
    {
        // The second die starts 0.045 seconds later, higher and on the other side, so the ear can
        // tell the two apart.
        Bounce(synth, 0, 1050, -0.3f);
        Bounce(synth, 0.045f, 1320, 0.3f);
        synth.Note(Wood, "E3", length: 0.04f, volume: 0.7f).Room(0.08f, 0.3f);
    })
    { Peak = 0.45f };

    /// <summary>
    /// The same clip object as the first take, for callers that want one fixed sound.
    /// </summary>
    public static AudioClip WoodKnock => WoodKnocks[0];

    public static AudioClip DiceRattle => DiceRattles[0];

    /// <summary>Something small and hard that bounces ever faster and softer.</summary>
    public static void Bounce(Synth synth, float at, float hertz, float pan = 0)
    {
        // Starting from 1, the volume passes 0.08 after six knocks, the last at about 0.09. They
        // spread over roughly 0.35 seconds from the start time, which a calling clip must have
        // room for.
        for (var (volume, gap) = (1f, 0.13f); volume > 0.08f; volume *= 0.62f, gap *= 0.68f)
        {
            synth.Note(Wood, hertz * synth.Vary(0.92f, 1.08f), at, 0.015f, volume, pan);
            at += gap;
        }
    }

    /// <summary>
    /// A second note an octave below, at half the volume, gives the knock its body.
    /// </summary>
    private static AudioClip Knock(string name, Pitch pitch) => new(name, 0.22f, synth => synth
        .Note(Wood, pitch, length: 0.04f)
        .Note(Wood, pitch.Up(-12), length: 0.05f, volume: 0.5f)
        .Room(0.08f, 0.25f))
    { Peak = 0.45f };

    private static AudioClip Rattle(string name, int knocks) => new(name, 0.7f, synth =>
    {
        for (var i = 0; i < knocks; i++)
        {
            // Each knock has its own slot of 0.52 / knocks seconds and strays over at most 0.8 of
            // it, so knocks stay in order. With 13 the slot is 0.04, and the last begins by 0.512,
            // leaving time for the tail.
            var at = (i + synth.Vary(0, 0.8f)) * 0.52f / knocks;
            synth.Note(Wood, synth.Vary(1000, 2100), at, 0.01f, synth.Vary(0.35f, 1), synth.Vary(-0.4f, 0.4f));
        }

        synth.Room(0.08f, 0.25f);
    })
    { Peak = 0.4f };
}
