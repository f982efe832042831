/*
 * Checks the reading of sounds at two levels. The pack loader hands out one clip per path and
 * turns a failure into a silent clip with one logged error, while WavReader throws with a reason
 * or reports a cut-off file through its out flag. The fixture pack supplies the files and is
 * disposed after each test.
 */
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Tests.Resources;
using BrideDressUp.Platform.Tests.Services;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private readonly FixturePack _pack = new();
    private readonly RecordingLog _log = new();
    public void Dispose() => _pack.Dispose();

    [Fact]
    public void A_pack_sound_is_read_as_interleaved_16_bit_samples()
    {
        var loader = new PackResourceLoader(_pack.Folder, new NullTextureBackend(), _log);
        // Drops whatever building the loader logged, so the error checks cover the sound alone.
        _log.Clear();
        var clip = loader.LoadSound("Sounds/tap");
        // Six samples on two channels make three frames.
        Assert.Equal(("Sounds/tap", 22050, 2, 3), (clip.Name, clip.SampleRate, clip.Channels, clip.FrameCount));
        Assert.Equal(new short[] { 1, -1, 300, -300, short.MaxValue, short.MinValue }, clip.Samples);
        Assert.Same(clip, loader.LoadSound("Sounds/tap"));
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData("Sounds/none")]
    [InlineData("Sounds/broken")]
    [InlineData("Sounds/escape")]
    public void A_missing_or_unreadable_sound_is_silent_and_logged(string path)
    {
        var loader = new PackResourceLoader(_pack.Folder, new NullTextureBackend(), _log);
        _log.Clear();
        var clip = loader.LoadSound(path);
        Assert.True(clip.Samples.Length > 0);
        Assert.All(clip.Samples, s => Assert.Equal(0, s));
        Assert.Contains($"'{path}'", Assert.Single(_log.Errors));
    }

    /// <summary>
    /// In the plain WAV header the format code is at byte 20, the channel count at 22 and the bits
    /// per sample at 34. The format chunk ends at byte 36, so a cut at 30 falls inside it.
    /// </summary>
    public static TheoryData<byte[], string> BadWavs => new()
    {
        { [], "RIFF" },
        { FixturePack.Wav(44100, 1, [1, 2])[..30], "format" },
        { Patch(FixturePack.Wav(44100, 1, [1]), 20, 3), "not PCM" },      // float samples
        { Patch(FixturePack.Wav(44100, 1, [1]), 34, 8), "8-bit" },
        { Patch(FixturePack.Wav(44100, 1, [1]), 22, 6), "6 channels" },
    };

    /// <summary>
    /// Overwrites two bytes in place and returns the same array.
    /// </summary>
    private static byte[] Patch(byte[] b, int at, short value)
    {
        BitConverter.TryWriteBytes(b.AsSpan(at), value);
        return b;
    }

    [Theory]
    [MemberData(nameof(BadWavs))]
    public void Wav_files_the_game_cannot_play_are_refused_with_a_reason(byte[] bytes, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => WavReader.Read("x", bytes, out _)).Message);

    [Fact]
    public void A_cut_off_wav_keeps_its_whole_frames()
    {
        // Six samples take 12 bytes; without the last 3, 9 are left. A stereo frame takes 4, so
        // two whole frames, or four samples, remain.
        var bytes = FixturePack.Wav(8000, 2, [1, 2, 3, 4, 5, 6]);
        var clip = WavReader.Read("x", bytes[..^3], out var truncated);
        Assert.True(truncated);
        Assert.Equal(new short[] { 1, 2, 3, 4 }, clip.Samples);
    }
}
