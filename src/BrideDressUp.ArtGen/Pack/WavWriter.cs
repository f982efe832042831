/*
 * Writes a 44-byte WAV header followed by the samples in the order given, so channels must already
 * be interleaved. BinaryWriter stores numbers little-endian, as the format requires.
 */
namespace BrideDressUp.ArtGen.Pack;

/// <summary>16-bit PCM WAV files.</summary>
public static class WavWriter
{
    public static byte[] Encode(short[] samples, int sampleRate, int channels)
    {
        if (sampleRate <= 0 || channels <= 0)
        {
            throw new ArgumentException("a sound needs a positive sample rate and channel count");
        }

        var dataBytes = samples.Length * 2;
        using var stream = new MemoryStream(44 + dataBytes);
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes: 100 samples make 200 data bytes, 236 here
        // and a 244-byte file.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in samples)
        {
            w.Write(s);
        }

        w.Flush();
        return stream.ToArray();
    }
}
