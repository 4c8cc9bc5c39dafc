/*
 * Measures the sound files in the output folder against limits for length, level and clean edges.
 * WaveClip supplies the samples per channel, AssertLevels holds the checks that effects and music
 * share, and the loop test uses SecondDifference to look for a click where the music's end meets
 * its start.
 */
namespace Lumivane.Tests.Assets;

public sealed class SoundClipTests
{
    /// <summary>
    /// In decibels relative to full scale: -1 is a peak of about 0.89 and -30 one of about 0.03.
    /// </summary>
    private const double MaxPeakDb = -1;
    private const double SilentBelowDb = -30;
    /// <summary>
    /// Largest allowed distance of a channel's mean from zero, as a fraction of full scale.
    /// </summary>
    private const double MaxOffset = 0.005;

    // One percent of full scale: an edge louder than this starts or stops with a click.
    private const double MaxEdgeLevel = 0.01;

    public static TheoryData<string, double> Effects => new()
    {
        { "turn", 0.15 },
        { "start", 0.8 },
        { "win", 0.8 },
        { "swipe", 0.8 },
        { "coins", 0.8 },
        { "button", 0.8 },
        { "hint", 0.8 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effect_is_short_audible_unclipped_and_starts_and_ends_at_silence(string name, double maxSeconds)
    {
        var clip = WaveClip.Read(SoundPath(name));

        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Seconds, 0.02, maxSeconds);
        AssertLevels(clip);
        Assert.All(clip.Channels, channel =>
        {
            Assert.InRange(Math.Abs(channel[0]), 0, MaxEdgeLevel);
            Assert.InRange(Math.Abs(channel[^1]), 0, MaxEdgeLevel);
        });
    }

    [Fact]
    public void Music_is_a_minute_long_audible_unclipped_and_starts_from_silence()
    {
        var clip = WaveClip.Read(SoundPath("music"));

        Assert.Contains(clip.SampleRate, new[] { 22050, 44100 });
        Assert.True(clip.Seconds >= 60, $"music lasts {clip.Seconds:F1} s");
        AssertLevels(clip);
        Assert.All(clip.Channels, channel => Assert.InRange(Math.Abs(channel[0]), 0, MaxEdgeLevel));
    }

    /// <summary>Played in a loop, the last sample is followed by the first. A jump there shows as
    /// a second difference far larger than any in the music on either side of the seam.</summary>
    [Fact]
    public void Music_end_runs_into_its_start_without_a_jump()
    {
        var clip = WaveClip.Read(SoundPath("music"));
        // A fiftieth of a second: 882 samples at 44100 Hz, 441 at 22050 Hz.
        var window = clip.SampleRate / 50;

        Assert.All(clip.Channels, channel =>
        {
            // The join lies between indexes window - 1 and window, so the second differences
            // centred on those two are the ones that span it.
            var looped = channel[^window..].Concat(channel[..window]).ToArray();
            var seam = Math.Max(SecondDifference(looped, window - 1), SecondDifference(looped, window));
            var elsewhere = Enumerable.Range(1, looped.Length - 2)
                .Where(i => i < window - 1 || i > window)
                .Max(i => SecondDifference(looped, i));
            // The constant allows four 16-bit steps, so that a nearly silent passage does not fail
            // over rounding.
            Assert.True(seam <= (1.5 * elsewhere) + (4 / 32768.0),
                $"second difference at the seam {seam:F5}, at most {elsewhere:F5} around it");
        });
    }

    private static void AssertLevels(WaveClip clip)
    {
        Assert.InRange(clip.PeakDb, SilentBelowDb, MaxPeakDb);
        Assert.All(clip.Channels, channel => Assert.InRange(Math.Abs(channel.Average(sample => (double)sample)), 0, MaxOffset));
    }

    /// <summary>
    /// Zero on a straight ramp and large at a sudden bend: 0, 0, 1 gives 1. It needs a neighbour on
    /// both sides, so i runs from 1 to Length - 2.
    /// </summary>
    private static double SecondDifference(float[] samples, int i) =>
        Math.Abs(samples[i + 1] - (2.0 * samples[i]) + samples[i - 1]);

    private static string SoundPath(string name) => Path.Combine(AppContext.BaseDirectory, "Assets", "Sounds", name + ".wav");
}
