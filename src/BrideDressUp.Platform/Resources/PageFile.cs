using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace BrideDressUp.Platform.Resources;

/// <summary>
/// The pack's page format: premultiplied RGBA rows, top row first, cut into bands of rows that are each a
/// zlib stream of their own, so bands decode on many cores at once and go to the card one at a time with no
/// whole-page buffer. Within a band every row but the first is stored as its difference from the row above
/// (drawn art changes little from row to row, so this packs a third smaller and inflates faster). Layout
/// (little-endian): "BDUPAGE2", width, height, rows per band, band count, the compressed length of each
/// band, then the bands.
/// </summary>
public static class PageFile
{
    public const string Extension = ".page";
    /// <summary>What a band holds decoded: small enough to keep few in flight, large enough to decode fast.</summary>
    public const int BandBytes = 4 * 1024 * 1024;

    /// <summary>Rows per band for a page of this width, so that every band of every page is about the same size.</summary>
    public static int BandRowsFor(int width) => Math.Max(1, BandBytes / (Math.Max(1, width) * 4));
    private static ReadOnlySpan<byte> Magic => "BDUPAGE2"u8;
    private const int FixedHeader = 8 + 4 * 4;

    /// <summary>The page's size and where each band lies in the file.</summary>
    public sealed record Header(int Width, int Height, int BandRows, int[] BandOffsets, int[] BandLengths)
    {
        public int BandCount => BandOffsets.Length;

        /// <summary>Rows in a band: the last one may be short.</summary>
        public int RowsOf(int band) => Math.Min(BandRows, Height - band * BandRows);

        public int BandBytes(int band) => RowsOf(band) * Width * 4;
    }

    /// <summary>Encodes premultiplied RGBA pixels; the same pixels always give the same bytes.</summary>
    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height, int bandRows = 0)
    {
        if (bandRows == 0) bandRows = BandRowsFor(width);
        if (width <= 0 || height <= 0 || bandRows <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a page needs a size");
        if (rgba.Length != (long)width * height * 4) throw new ArgumentException($"{rgba.Length} bytes for a {width} × {height} page", nameof(rgba));
        int bands = (height + bandRows - 1) / bandRows;
        var packed = new byte[bands][];
        var source = rgba.ToArray();
        Parallel.For(0, bands, b =>
        {
            int start = b * bandRows * width * 4;
            int length = Math.Min(bandRows, height - b * bandRows) * width * 4;
            var band = source.AsSpan(start, length).ToArray();
            SubtractRowAbove(band, width * 4);
            using var ms = new MemoryStream();
            using (var z = new ZLibStream(ms, CompressionLevel.Optimal, leaveOpen: true)) z.Write(band);
            packed[b] = ms.ToArray();
        });
        long total = FixedHeader + 4L * bands;
        foreach (var p in packed) total += p.Length;
        var file = new byte[total];
        Magic.CopyTo(file);
        var at = Magic.Length;
        foreach (var v in new[] { width, height, bandRows, bands })
        {
            BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(at), v);
            at += 4;
        }
        foreach (var p in packed)
        {
            BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(at), p.Length);
            at += 4;
        }
        foreach (var p in packed)
        {
            p.CopyTo(file, at);
            at += p.Length;
        }
        return file;
    }

    /// <summary>Reads and checks the header; a damaged one throws <see cref="InvalidDataException"/>.</summary>
    public static Header ReadHeader(ReadOnlySpan<byte> file) => ReadHeader(file, file.Length);

    private static Header ReadHeader(ReadOnlySpan<byte> file, long fileLength)
    {
        if (file.Length < FixedHeader || !file[..Magic.Length].SequenceEqual(Magic))
            throw new InvalidDataException("not a page file");
        int width = BinaryPrimitives.ReadInt32LittleEndian(file[8..]);
        int height = BinaryPrimitives.ReadInt32LittleEndian(file[12..]);
        int bandRows = BinaryPrimitives.ReadInt32LittleEndian(file[16..]);
        int bands = BinaryPrimitives.ReadInt32LittleEndian(file[20..]);
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384 || bandRows <= 0
            || bands != (height + bandRows - 1) / bandRows || file.Length < FixedHeader + 4L * bands || fileLength > int.MaxValue)
            throw new InvalidDataException($"page header says {width} × {height} in {bands} bands of {bandRows} rows");
        var offsets = new int[bands];
        var lengths = new int[bands];
        long at = FixedHeader + 4L * bands;
        for (int b = 0; b < bands; b++)
        {
            lengths[b] = BinaryPrimitives.ReadInt32LittleEndian(file[(FixedHeader + 4 * b)..]);
            if (lengths[b] < 0 || at + lengths[b] > fileLength) throw new InvalidDataException($"band {b} runs past the end of the file");
            offsets[b] = (int)at;
            at += lengths[b];
        }
        return new Header(width, height, bandRows, offsets, lengths);
    }

    /// <summary>Reads and checks the header at the start of an open file, leaving the bands on disk.</summary>
    public static Header ReadHeader(Stream file)
    {
        var fixedPart = new byte[FixedHeader];
        file.ReadExactly(fixedPart);
        int bands = BinaryPrimitives.ReadInt32LittleEndian(fixedPart.AsSpan(20));
        if (bands < 0 || bands > 16384) throw new InvalidDataException($"page header says {bands} bands");
        var all = new byte[FixedHeader + 4 * bands];
        fixedPart.CopyTo(all, 0);
        file.ReadExactly(all, FixedHeader, 4 * bands);
        // the band table is checked against the file's real length
        var header = ReadHeader(all, file.Length);
        return header;
    }

    /// <summary>Decodes one band into the start of <paramref name="destination"/>; thread-safe.</summary>
    public static void DecodeBand(byte[] file, Header header, int band, byte[] destination) =>
        DecodeBand(new MemoryStream(file, header.BandOffsets[band], header.BandLengths[band], writable: false), header, band, destination);

    /// <summary>Decodes one band read from <paramref name="source"/>, which must stand at the band's first byte.</summary>
    public static void DecodeBand(Stream source, Header header, int band, byte[] destination)
    {
        int want = header.BandBytes(band);
        if (destination.Length < want) throw new ArgumentException("the buffer is smaller than a band", nameof(destination));
        using var z = new ZLibStream(source, CompressionMode.Decompress);
        int got = 0;
        while (got < want)
        {
            int n = z.Read(destination, got, want - got);
            if (n == 0) throw new InvalidDataException($"band {band} holds {got} bytes, needs {want}");
            got += n;
        }
        AddRowAbove(destination.AsSpan(0, want), header.Width * 4);
    }

    private static void SubtractRowAbove(Span<byte> band, int stride)
    {
        for (int at = band.Length - stride; at >= stride; at -= stride)
        {
            var row = band.Slice(at, stride);
            var above = band.Slice(at - stride, stride);
            for (int i = 0; i < stride; i++) row[i] -= above[i];
        }
    }

    private static void AddRowAbove(Span<byte> band, int stride)
    {
        int lanes = Vector<byte>.Count;
        for (int at = stride; at + stride <= band.Length; at += stride)
        {
            var row = band.Slice(at, stride);
            ReadOnlySpan<byte> above = band.Slice(at - stride, stride);
            int i = 0;
            for (; i + lanes <= stride; i += lanes) (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
            for (; i < stride; i++) row[i] += above[i];
        }
    }

    /// <summary>The whole page's pixels (for tools and tests; the game streams bands instead).</summary>
    public static byte[] DecodeAll(byte[] file, out int width, out int height)
    {
        var header = ReadHeader(file);
        width = header.Width;
        height = header.Height;
        var pixels = new byte[(long)header.Width * header.Height * 4];
        Parallel.For(0, header.BandCount, b =>
        {
            var band = new byte[header.BandBytes(b)];
            DecodeBand(file, header, b, band);
            band.CopyTo(pixels, (long)b * header.BandRows * header.Width * 4);
        });
        return pixels;
    }
}
