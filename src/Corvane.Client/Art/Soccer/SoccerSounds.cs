/*
 * Builds the sounds of the soccer table in code. A clip takes a name, a length and a callback that
 * plays instruments into a synth. Blow adds whistle blasts and Voices a crowd's shout; both write
 * into the synth they are given and return it, so they can open a chain of calls or wrap one. The
 * music is written as text in a Song and then turned into a clip.
 */
using static Corvane.Art.Instruments;

namespace Corvane.Art;

/// <summary>The knocks of the soccer table, its referee, its crowd and its terrace tune.</summary>
internal static class SoccerSounds
{
    public const float AmbienceVolume = 0.22f;

    private static readonly Instrument Whistle = new(new(1), new(1.045f, 0.6f), new(2, 0.08f))
    {
        Attack = 0.012f,
        Sustain = 0.9f,
        Release = 0.05f,
        Bend = 0.9f,
        Vibrato = 0.5f,
        VibratoRate = 32,
    };

    private static readonly Instrument Post = new(new(1), new(2.76f, 0.6f, 0.2f), new(5.4f, 0.3f, 0.08f))
    {
        Attack = 0.001f,
        Decay = 0.2f,
        Release = 0.4f,
    };

    /// <summary>In the order of the events of a replay, from the first that makes a sound.</summary>
    public static readonly AudioClip[] Events =
    [
        new("MarbleToMarble", 0.2f, synth => synth
            .Note(Wood, "A6", length: 0.01f).Note(Wood, "E5", length: 0.02f, volume: 0.6f).Room(0.08f, 0.25f)),
        new("MarbleToBall", 0.3f, synth => synth
            .Note(Kick with { Decay = 0.05f }, "G3", length: 0.05f).Hit(Snap, 0, 0.015f, 0.6f).Room(0.1f, 0.3f))
        { Peak = 0.62f },
        new("MarbleToWall", 0.22f, synth => synth.Note(Wood, "C4", length: 0.04f).Note(Wood, "C3", length: 0.05f, volume: 0.7f))
        { Peak = 0.42f },
        new("MarbleToPosts", 0.5f, synth => synth.Note(Post, "G5", length: 0.05f, volume: 0.5f).Note(Wood, "G4", length: 0.02f))
        { Peak = 0.4f },
        new("BallToWall", 0.25f, synth => synth
            .Note(Kick with { Decay = 0.04f }, "E3", length: 0.04f).Note(Wood, "E4", length: 0.02f, volume: 0.4f))
        { Peak = 0.42f },
        new("BallToPosts", 1.6f, synth => Voices(synth.Note(Post, "C6", length: 0.2f), 0.1f, 0.9f, 620, 380, 0.35f).Room()),

        // A goal and a foul are each played twice at once, by the replay and by the reaction.
        new("Goal", 3.2f, synth => Voices(synth, 0, 1.9f, 600, 1100, 1)
            .Notes(Brass, "G4+C5 . G4+C5 C5+E5+G5 - - - -", 0.11f, at: 0.1f, volume: 0.16f).Room(0.3f, 1.3f))
        { Peak = 0.45f },
        new("Foul", 1.7f, synth => Voices(Blow(synth, 0.12f, 0.4f), 0.3f, 0.8f, 420, 260, 1.1f).Room()) { Peak = 0.26f },
    ];

    public static readonly AudioClip Flick = new("Flick", 0.35f, synth => synth
        .Note(Pluck, "G3", length: 0.06f, volume: 0.3f, to: "G4")
        .Hit(Air(700, 3200, 0.1f), length: 0.16f))
    { Peak = 0.3f };

    /// <summary>
    /// Two short blasts and a long one. With the gaps that Blow adds they start at 0, 0.23 and
    /// 0.46, and the last ends at 0.96, well inside the clip's 1.5.
    /// </summary>
    public static readonly AudioClip FullTime = new("FullTime", 1.5f, synth => Blow(synth, 0.14f, 0.14f, 0.5f).Room()) { Peak = 0.24f };

    public static readonly AudioClip Ambience = new("Crowd", 14, synth =>
    {
        // Eight murmurs start at 0, 1.75 and so on up to 12.25. Each lasts 2.6, so it still sounds
        // for 0.85 after the next begins, and the crowd never falls silent between them. The last
        // runs to 14.85, past the end at 14, in a clip marked Seamless.
        for (var at = 0f; at < 14; at += 1.75f)
        {
            var hertz = synth.Vary(420, 700);
            var band = Filter.BandPass(hertz, hertz * synth.Vary(0.8f, 1.3f), 1.6f);
            var murmur = Instrument.Noise(band) with { Attack = 1.4f, Sustain = 1, Release = 1.6f };
            synth.Hit(murmur, at, 2.6f, synth.Vary(0.6f, 1), synth.Vary(-0.6f, 0.6f));
        }
    })
    { Peak = 0.3f, Seamless = true };

    /// <summary>
    /// Sixteen chord bars go with sixteen bars of tune, each of eight steps like the three patterns
    /// below. The last bar moves from C to G7 while G4 A4 B4 climb towards the opening C5, ready
    /// for a repeat.
    /// </summary>
    public static readonly AudioClip Music = new Song("Soccer", Tempo: 118,
        Chords: "C | C | F | G | Am7 | F | G | G7 | F | G | Em7 | Am7 | Dm7 | G7 | C | C,G7",
        Tune: """
            C5 .  C5 .  E5 G5 -  .  | A5 G5 -  E5 G5 -  .  .  | A5 .  A5 .  F5 A5 -  C6 | B5 -  G5 -  -  .  .  .
            C6 .  C6 .  A5 E5 -  .  | F5 A5 -  F5 C5 -  .  .  | D5 .  G5 .  B5 A5 G5 .  | F5 -  D5 -  -  .  .  .
            A5 -  -  F5 A5 -  C6 .  | B5 -  -  G5 D5 -  .  .  | G5 -  -  E5 G5 -  B5 .  | A5 -  E5 -  -  .  .  .
            F5 .  F5 .  A5 F5 D5 .  | G5 .  G5 .  B5 G5 D5 F5 | E5 G5 -  E5 C5 -  -  .  | .  .  .  .  .  G4 A4 B4
            """)
    {
        Lead = Marimba,
        BackingPattern = "x..x..x.",
        BassPattern = "1..51..5",
        DrumPattern = "khskkhsh",
    }.ToClip();

    private static Synth Blow(Synth synth, params float[] blasts)
    {
        var at = 0f;
        foreach (var length in blasts)
        {
            synth.Note(Whistle, "E7", at, length, 0.4f);
            // Leaves a gap of 0.09 after each blast: lengths 0.12 and 0.4 start at 0 and 0.21.
            at += length + 0.09f;
        }

        return synth;
    }

    /// <summary>A crowd's shout: rising for joy, falling for a groan.</summary>
    private static Synth Voices(Synth synth, float at, float length, float fromHertz, float toHertz, float volume)
    {
        // Three bands of noise, left, right and centre, make one crowd. Dividing the volume by the
        // ratio holds the higher bands back: at 2.2, a shout from 600 to 1100 runs from 1320 to
        // 2420 at about 0.45 of the volume.
        foreach (var (ratio, pan) in ((float, float)[])[(1, -0.5f), (1.15f, 0.5f), (2.2f, 0)])
        {
            var band = Filter.BandPass(fromHertz * ratio, toHertz * ratio, 2.2f);
            var shout = Instrument.Noise(band) with { Attack = 0.18f, Decay = 1.2f, Sustain = 0.4f, Release = length / 2 };
            synth.Hit(shout, at, length, volume / ratio, pan);
        }

        return synth;
    }
}
