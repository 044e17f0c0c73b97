/*
 * Reads the samples of the client's clips and checks peak, centring, clicks at the ends and the
 * balance between music and effects. StaticClips gathers the clips by reflection, and Samples
 * turns each into fractions of full scale with left and right values alternating. SteepestStep and
 * Loudness then reduce those arrays to the figures that the two tests compare.
 */
using System.Reflection;

namespace Corvane.Client.Tests;

/// <summary>Measures every clip that the client holds in a static field, so a game's new sounds are checked without being listed.</summary>
public sealed class SoundLevelTests
{
    /// <summary>
    /// Counted in array values, not in moments of sound: the factor of 2 is there because each
    /// moment has a left and a right value.
    /// </summary>
    private const int TenthOfASecond = Mixer.SampleRate / 10 * 2;

    [Fact]
    public async Task Every_clip_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        var clips = StaticClips();
        // Proves that the search found something, since the check over the clips would also pass
        // on an empty list.
        Assert.Contains(Music.Menu, clips);
        await Assert.AllAsync(clips, async clip =>
        {
            var samples = await Samples(clip);
            // A seamless clip runs from its last frame into its first, so the gap between those
            // two matters. Another clip starts from and ends in silence, so the louder of its two
            // ends matters. Index ^2 is the left value of the last frame.
            var jump = clip.Seamless ? Math.Abs(samples[0] - samples[^2]) : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^2]));
            Assert.True(samples.Max(Math.Abs) is > 0.05 and < 0.9, $"{clip.Name} peaks at {samples.Max(Math.Abs)}.");
            Assert.True(Math.Abs(samples.Average()) < 0.01, $"{clip.Name} is off centre by {samples.Average()}.");
            // The seam of a loop may be 1.5 times the steepest step in its last 1000 frames, which
            // are 2000 values. Other clips may start or end no further from zero than 0.002, about
            // 65 of 32768.
            Assert.True(jump <= (clip.Seamless ? SteepestStep(samples[^2000..]) * 1.5 : 0.002), $"{clip.Name} jumps by {jump}.");
        });
    }

    [Fact]
    public async Task The_menu_loop_is_long_has_no_gap_and_stays_well_under_the_effects()
    {
        var music = Loudness(await Samples(Music.Menu));
        var effect = Loudness(await Samples(Sounds.Notice));

        Assert.True(Music.Menu.Length >= 30);
        // A silent stretch would bring one of the tenth-second figures close to zero, far below a
        // fifth of the average.
        Assert.True(music.Min() > music.Average() / 5);
        Assert.True(music.Average() * Music.Volume < effect.Max() / 3);
    }

    /// <summary>
    /// Open generic types are left out because their static fields cannot be read without type
    /// arguments. An array field adds its clips one by one.
    /// </summary>
    private static List<AudioClip> StaticClips() => [.. typeof(Sounds).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(AudioClip) || field.FieldType == typeof(AudioClip[]))
        .SelectMany(field => field.GetValue(null) as AudioClip[] ?? [(AudioClip)field.GetValue(null)!])];

    private static async Task<double[]> Samples(AudioClip clip) => Array.ConvertAll(await clip.SamplesAsync(), sample => sample / 32768.0);

    /// <summary>
    /// Compares values two apart, so left is measured against left and right against right.
    /// </summary>
    private static double SteepestStep(double[] stereo) => stereo.Zip(stereo.Skip(2), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// Gives the root mean square of each tenth of a second; the last piece may be shorter.
    /// </summary>
    private static double[] Loudness(double[] samples) =>
        [.. samples.Chunk(TenthOfASecond).Select(chunk => Math.Sqrt(chunk.Average(sample => sample * sample)))];
}
