/*
 * Runs the game with OpenAL Soft writing to a WAV file instead of a device, then measures how much
 * of that file is louder than near silence. PlayAndMeasure prepares the folder, the configuration
 * and the stored settings, waits for the game to end and passes the bytes to LoudShare, which
 * walks the WAV chunks itself. The one test compares a run without stored settings to a run with
 * the music switched off.
 */
namespace BrideDressUp.Desktop.Tests;

/// <summary>
/// The game's sound really reaches the sound device: the audio library is pointed at its file-writing
/// output, so what the game plays can be read back from a WAV.
/// </summary>
public sealed class SoundOutputTests : IDisposable
{
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("bdu-sound-");

    public void Dispose()
    {
        // A file that is still held must not turn a finished test into a failure.
        try { _dir.Delete(recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Null means that no settings file is written, so the game starts on its defaults.
    /// </summary>
    private double PlayAndMeasure(string? storedSettings)
    {
        var data = Path.Combine(_dir.FullName, "data");
        Directory.CreateDirectory(data);
        if (storedSettings is not null) File.WriteAllText(Path.Combine(data, "settings.json"), storedSettings);
        var wav = Path.Combine(_dir.FullName, "out.wav");
        var conf = Path.Combine(_dir.FullName, "alsoft.conf");
        File.WriteAllText(conf, $"[general]\ndrivers = wave\n[wave]\nfile = {wav}\n");
        var env = new Dictionary<string, string> { ["ALSOFT_CONF"] = conf, ["ALSOFT_DRIVERS"] = "wave" };
        // The game has to be finished and disposed before the WAV is read, or the file could still
        // be growing.
        using (var game = new GameProcess(data, env, "--offline", "--exit-after-frames", "180"))
            Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(90)));
        Assert.True(File.Exists(wav), "the sound device wrote nothing");
        return LoudShare(File.ReadAllBytes(wav));
    }

    [DisplayFact]
    public void The_music_plays_when_its_stored_switch_is_on_and_stays_silent_when_off()
    {
        var on = PlayAndMeasure(null);
        Assert.True(on > 0.2, $"only {on:P1} of the output is above the noise floor");

        // The stored 2 must silence the music even though the other switch is stored as 1.
        var off = PlayAndMeasure("""{"format":1,"values":{"MusicAcikKapali":{"int":2},"SoundAcikKapali":{"int":1}}}""");
        Assert.True(off < 0.01, $"{off:P1} of the output is sound although the music is switched off");
    }

    /// <summary>Share of sample frames whose level is clearly above silence (16-bit, 32-bit int or float PCM).</summary>
    private static double LoudShare(byte[] wav)
    {
        // The first chunk follows the 12-byte RIFF header.
        int pos = 12, bits = 16, format = 1;
        while (pos + 8 <= wav.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(wav, pos, 4);
            int size = BitConverter.ToInt32(wav, pos + 4);
            if (id == "fmt ")
            {
                // The chunk body starts 8 bytes in; the format tag is its first field and the bits
                // per sample sit 14 bytes further, at pos + 22.
                format = BitConverter.ToUInt16(wav, pos + 8);
                bits = BitConverter.ToUInt16(wav, pos + 22);
            }
            else if (id == "data")
            {
                // A size of zero or less is taken as "up to the end of the file"; subtracting pos
                // + 8 from int.MaxValue first keeps the sum from overflowing.
                int end = Math.Min(wav.Length, pos + 8 + (size <= 0 ? int.MaxValue - pos - 8 : size));
                int step = bits / 8, loud = 0, total = 0;
                for (int i = pos + 8; i + step <= end; i += step, total++)
                {
                    double v = bits switch
                    {
                        16 => BitConverter.ToInt16(wav, i) / 32768.0,
                        32 when format == 3 => BitConverter.ToSingle(wav, i),
                        32 => BitConverter.ToInt32(wav, i) / 2147483648.0,
                        _ => 0,
                    };
                    if (Math.Abs(v) > 0.002) loud++;
                }
                return total == 0 ? 0 : (double)loud / total;
            }
            // RIFF chunks are padded to an even length, so a 5-byte body moves the position by 8 +
            // 5 + 1 = 14.
            pos += 8 + size + (size & 1);
        }
        return 0;
    }
}
