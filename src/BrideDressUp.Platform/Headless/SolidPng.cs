/*
 * Builds a whole single-colour PNG by hand: it fills the scanlines in memory, compresses them as
 * one zlib stream, then writes the signature followed by the header, data and end chunks. Chunk
 * frames each block with its length, type and checksum, and BigEndian supplies the byte order PNG
 * needs for every integer. The chunk order is fixed by the format.
 */
using System.IO.Compression;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Headless;

/// <summary>Writes a valid PNG of one opaque colour, so a headless capture leaves a real file behind.</summary>
public static class SolidPng
{
    public static void Write(string file, int width, int height, Color colour)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        byte r = ToByte(colour.R), g = ToByte(colour.G), b = ToByte(colour.B);
        // Each row is one filter byte plus three bytes per pixel, so a 2 × 2 picture takes 2 * (1
        // + 6) = 14 bytes.
        var raw = new byte[height * (1 + width * 3)];
        for (int y = 0, i = 0; y < height; y++)
        {
            raw[i++] = 0; // no filter
            for (int x = 0; x < width; x++)
            {
                raw[i++] = r;
                raw[i++] = g;
                raw[i++] = b;
            }
        }
        using var compressed = new MemoryStream();
        // Disposing the ZLibStream at the end of this statement flushes its last block and
        // checksum; reading compressed any earlier would give a truncated data chunk.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
        using var png = File.Create(file);
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BigEndian(header, 0, (uint)width);
        BigEndian(header, 4, (uint)height);
        header[8] = 8; // bits per channel
        header[9] = 2; // truecolour
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed.ToArray());
        Chunk(png, "IEND", []);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var head = new byte[8];
        BigEndian(head, 0, (uint)data.Length);
        for (int i = 0; i < 4; i++) head[4 + i] = (byte)type[i];
        s.Write(head);
        s.Write(data);
        // The checksum covers the four type bytes and the data but not the length, so the running
        // value is carried from one call to the next and inverted only at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, head.AsSpan(4)), data) ^ 0xFFFFFFFFu;
        var tail = new byte[4];
        BigEndian(tail, 0, crc);
        s.Write(tail);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc;
    }

    private static void BigEndian(byte[] into, int at, uint v)
    {
        into[at] = (byte)(v >> 24);
        into[at + 1] = (byte)(v >> 16);
        into[at + 2] = (byte)(v >> 8);
        into[at + 3] = (byte)v;
    }
}
