/*
 * Walks the chunks of a RIFF/WAVE file in order, skipping unknown ones, until the data chunk
 * yields a clip. The format chunk must come first, because its channel count sets the frame size
 * used to cut the samples. Anything unsupported or missing ends in an InvalidDataException.
 */
using System.Buffers.Binary;

namespace BrideDressUp.Platform.Audio;

/// <summary>Reads 16-bit PCM WAV files (mono or stereo) into clips.</summary>
public static class WavReader
{
    /// <summary>The clip, or an <see cref="InvalidDataException"/> saying what is wrong. A cut-off data chunk keeps its whole frames and sets <paramref name="truncated"/>.</summary>
    public static AudioClip Read(string name, ReadOnlySpan<byte> data, out bool truncated)
    {
        truncated = false;
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF/WAVE file");
        int pos = 12;
        int channels = 0, rate = 0, bits = 0;
        bool haveFormat = false;
        while (pos + 8 <= data.Length)
        {
            var id = data.Slice(pos, 4);
            // Read unsigned into a long, so a declared size above int.MaxValue stays positive in
            // the comparisons below.
            long size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(pos + 4, 4));
            pos += 8;
            long available = data.Length - pos;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || available < 16) throw new InvalidDataException("the format chunk is too short");
                var fmt = data.Slice(pos, 16);
                int tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                // an extensible header carries the real format in the first two bytes of its sub-format
                if (tag == 0xFFFE && size >= 26 && available >= 26) tag = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(pos + 24, 2));
                if (tag != 1) throw new InvalidDataException($"format {tag} is not PCM");
                if (bits != 16) throw new InvalidDataException($"{bits}-bit samples; only 16-bit are read");
                if (channels is < 1 or > 2) throw new InvalidDataException($"{channels} channels; only mono and stereo are read");
                if (rate is <= 0 or > 384000) throw new InvalidDataException($"sample rate {rate}");
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) throw new InvalidDataException("the data chunk comes before the format");
                // Takes what is both declared and present, then rounds down to whole frames. In
                // stereo a frame is 4 bytes, so 10 declared with 7 present sets truncated and
                // keeps 1 frame, or 2 samples.
                long take = Math.Min(size, available);
                truncated = take < size;
                int frameBytes = 2 * channels;
                int frames = (int)(take / frameBytes);
                var samples = new short[frames * channels];
                var src = data.Slice(pos, frames * frameBytes);
                for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(src.Slice(i * 2, 2));
                return new AudioClip(name, rate, channels, samples);
            }
            // A chunk other than data that runs past the end leaves nothing to walk to. Past this
            // check the size fits an int.
            if (size > available) break;
            // Chunks are padded to even length: a size of 5 advances 6 bytes.
            pos += (int)size + (int)(size & 1);
        }
        throw new InvalidDataException(haveFormat ? "no data chunk" : "no format chunk");
    }
}
