/*
 * Checks the music and the tap through the samples they synthesize, and the echo, loop and note
 * helpers with small inputs whose results can be worked out by hand.
 */
using BrideDressUp.ArtGen.Pack;
using BrideDressUp.ArtGen.Sounds;

namespace BrideDressUp.ArtGen.Tests;

public class SoundTests
{
    /// <summary>
    /// Synthesized once and shared by both music tests, which only read it.
    /// </summary>
    private static readonly Lazy<short[]> Music = new(() => Sound("Sounds/music").Synthesize());

    private static SoundEntry Sound(string path) => new SoundArtSet().Sounds().Single(s => s.Path == path);

    /// <summary>
    /// One decibel below full scale is a factor of 10^(-1/20) = 0.891, about 29195.
    /// </summary>
    private const double MinusOneDb = 32767 * 0.891;

    [Fact]
    public void The_music_is_a_whole_number_of_bars_and_at_least_thirty_seconds()
    {
        var entry = Sound("Sounds/music");
        Assert.Equal((44100, 1), (entry.SampleRate, entry.Channels));
        var samples = Music.Value;
        Assert.Equal(0, samples.Length % WaltzMusic.SamplesPerBar);
        Assert.True(samples.Length >= 30 * 44100);
        // The cast to int matters: Math.Abs on a short throws for -32768.
        Assert.True(samples.Max(s => Math.Abs((int)s)) < MinusOneDb, "peak must stay below -1 dBFS");
    }

    [Fact]
    public void The_music_loops_without_a_click()
    {
        var s = Music.Value;
        var largestStep = 0;
        for (var i = 1; i < s.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(s[i] - s[i - 1]));
        }

        // the step over the seam is no bigger than steps inside the tune, and the tune starts near silence
        Assert.True(Math.Abs(s[0] - s[^1]) <= largestStep);
        Assert.True(Math.Abs((int)s[0]) < 600);
    }

    [Fact]
    public void The_tap_is_short_soft_and_starts_and_ends_silent()
    {
        var entry = Sound("Sounds/tap");
        var s = entry.Synthesize();
        Assert.InRange(s.Length / (double)entry.SampleRate, 0.06, 0.12);
        Assert.True(s.Max(v => Math.Abs((int)v)) < MinusOneDb);
        Assert.True(Math.Abs((int)s[0]) < 50 && Math.Abs((int)s[1]) < 200, "no click at the start");
        Assert.Equal(0, s[^1]);
        // A second synthesis must give the same samples, or the pack would differ from build to
        // build.
        Assert.Equal(s, entry.Synthesize());
    }

    [Fact]
    public void Echo_of_the_last_bar_comes_round_onto_the_first()
    {
        var dry = new double[1000];
        dry[990] = 1.0;
        // The impulse at 990 returns after 100 samples at 1090, which wraps to 90 in a buffer of
        // 1000. Each further round comes 100 later at a quarter of the strength.
        var wet = CyclicEcho.Apply(dry, 100, 0.25, 1.0, 0.0);
        Assert.Equal(1.0, wet[990], 4);
        Assert.Equal(1.0, wet[90], 4);
        Assert.Equal(0.25, wet[190], 4);
        Assert.Equal(0.0625, wet[290], 4);
        Assert.Equal(0.0, wet[500], 9);
    }

    [Fact]
    public void The_loop_is_turned_to_start_on_a_rising_zero_crossing_and_keeps_every_sample()
    {
        var n = 400;
        // Four cycles of 100 samples, shifted by 37.5 so that no sample falls exactly on zero. The
        // first rising crossing lies between samples 62 and 63.
        var wave = Enumerable.Range(0, n).Select(i => Math.Sin(2 * Math.PI * 4 * (i + 37.5) / n)).ToArray();
        var turned = Pcm.StartOnZeroCrossing(wave, 60);
        Assert.True(turned[0] >= 0 && turned[^1] < 0);
        Assert.True(Math.Abs(turned[0]) < 0.1);
        // Finds how far the wave was turned, then rebuilds that rotation to show that no sample
        // was lost or altered.
        var shift = Array.IndexOf(wave, turned[0]);
        Assert.Equal(wave.Skip(shift).Concat(wave.Take(shift)), turned);
    }

    /// <summary>
    /// C4 is 60 and an octave is 12, so F#3 is 48 + 6 = 54, and Bb4 is one below B4, 70.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("Bb4", 70)]
    [InlineData("F#3", 54)]
    [InlineData("G5", 79)]
    public void Note_names_read_as_midi_numbers(string name, int midi) => Assert.Equal(midi, WaltzMusic.Midi(name));
}
