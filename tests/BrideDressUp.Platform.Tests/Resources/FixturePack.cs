/*
 * A resource pack is written to a temp folder when the object is constructed and removed on
 * Dispose, so tests can run the loader against files on disk. The constructor writes the pages
 * first, then a manifest that refers to them by position, then the sounds, and last a page placed
 * outside the folder. Sound entries sit beside deliberately bad ones, and tests look up both by
 * their keys, so changing an entry affects the tests that count errors. Wav can also be called
 * alone to make sound bytes.
 */
using System.Text;
using BrideDressUp.Platform.Tests.Services;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Platform.Tests.Resources;

/// <summary>A tiny pack in a temp folder: real page files, a manifest and WAV sounds.</summary>
internal sealed class FixturePack : IDisposable
{
    private readonly TempFolder _dir = new();
    public string Folder => _dir.Path;
    /// <summary>
    /// The file lies in the parent of the temp folder, which other packs may share, so a random
    /// name keeps packs that exist together apart.
    /// </summary>
    private string EscapeName { get; } = $"escape-{Guid.NewGuid():N}.page";
    private string EscapePath => Path.Combine(Path.GetDirectoryName(Folder)!, EscapeName);

    public FixturePack(int extraPages = 0)
    {
        // The first 8 columns have red 10 and the rest 200. The icon is cut from x = 0 and the
        // dress from x = 8, so a wrong offset shows in the pixels.
        WritePage("page-000.page", 32, 16, (x, _) => x < 8 ? (byte)10 : (byte)200);
        WritePage("page-001.page", 16, 16, (_, _) => 77);
        // Pictures name a page by its place in this list: 2 is never written to disk and 3 points
        // out of the folder. New fixed pages go at the end, and the 4 in the extra pictures must
        // then grow with them.
        var pages = new StringBuilder($$"""
            { "file": "page-000.page", "width": 32, "height": 16 },
            { "file": "page-001.page", "width": 16, "height": 16 },
            { "file": "page-missing.page", "width": 16, "height": 16 },
            { "file": "../{{EscapeName}}", "width": 16, "height": 16 }
            """);
        var extra = new StringBuilder();
        for (int i = 0; i < extraPages; i++)
        {
            var name = $"extra-{i:D3}.page";
            // Mixing in i makes the pages differ: at x = 2, y = 4 page 0 holds 6 and page 1 holds
            // 7.
            WritePage(name, 64, 64, (x, y) => (byte)(x ^ y ^ i));
            pages.Append($",\n{{ \"file\": \"{name}\", \"width\": 64, \"height\": 64 }}");
            extra.Append($",\n\"Extra/{i}\": [ {{ \"name\": \"extra-{i}\", \"page\": {4 + i}, \"x\": 0, \"y\": 0, \"w\": 64, \"h\": 64, \"pivotX\": 0.5, \"pivotY\": 0.5, \"ppu\": 100 }} ]");
        }
        // The bad entries each break one rule. For example "Bad/outside" starts at 10 and is 16
        // wide, so it ends at 26 on a page of 16.
        File.WriteAllText(Path.Combine(Folder, "manifest.json"), $$"""
            {
              "format": 1,
              "generator": "test",
              "pages": [ {{pages}} ],
              "pictures": {
                "_Sprites/3-Elbise/dress-1_1": [
                  { "name": "dress-1_1-icon", "page": 0, "x": 0, "y": 0, "w": 8, "h": 8, "pivotX": 0.5, "pivotY": 0.5, "ppu": 100 },
                  { "name": "dress-1_1", "page": 0, "x": 8, "y": 0, "w": 16, "h": 16, "pivotX": 0.5, "pivotY": 0.8, "ppu": 128 }
                ],
                "Backgrounds/0": [ { "name": "background-0", "page": 1, "x": 0, "y": 0, "w": 16, "h": 16, "pivotX": 0.5, "pivotY": 0.5, "ppu": 144, "opaque": true } ],
                "Bad/malformed": [
                  { "name": "no-ppu", "page": 0, "x": 0, "y": 0, "w": 8, "h": 8, "pivotX": 0.5, "pivotY": 0.5 },
                  { "name": "fine", "page": 0, "x": 24, "y": 0, "w": 8, "h": 8, "pivotX": 0.5, "pivotY": 0.5, "ppu": 100 }
                ],
                "Bad/outside": [ { "name": "outside", "page": 1, "x": 10, "y": 10, "w": 16, "h": 16, "pivotX": 0.5, "pivotY": 0.5, "ppu": 100 } ],
                "Bad/missing-page": [ { "name": "lost", "page": 2, "x": 0, "y": 0, "w": 16, "h": 16, "pivotX": 0.5, "pivotY": 0.5, "ppu": 100 } ],
                "Bad/escape": [ { "name": "escape", "page": 3, "x": 0, "y": 0, "w": 16, "h": 16, "pivotX": 0.5, "pivotY": 0.5, "ppu": 100 } ],
                "Bad/empty": []{{extra}}
              },
              "borders": { "UI/panel": [1, 2, 3, 4] },
              "sounds": { "Sounds/tap": "sounds/tap.wav", "Sounds/broken": "sounds/broken.wav", "Sounds/escape": "../tap.wav" }
            }
            """);
        Directory.CreateDirectory(Path.Combine(Folder, "sounds"));
        // Six samples in two channels make three stereo frames, including both ends of the 16-bit
        // range.
        File.WriteAllBytes(Path.Combine(Folder, "sounds", "tap.wav"), Wav(22050, 2, [1, -1, 300, -300, short.MaxValue, short.MinValue]));
        File.WriteAllBytes(Path.Combine(Folder, "sounds", "broken.wav"), "RIFF garbage"u8.ToArray());
        // a real page outside the pack: refusing it proves the name check, not a missing file
        File.Copy(Path.Combine(Folder, "page-001.page"), EscapePath);
    }

    /// <summary>Pages are written in bands of this many rows, so even small fixtures arrive in several bands.</summary>
    public const int BandRows = 4;

    private void WritePage(string name, int w, int h, Func<int, int, byte> red)
    {
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            // Four bytes a pixel, row by row: at width 32, x = 3, y = 2 starts at byte 268. Green
            // and blue stay 0, and alpha is set to opaque.
            int i = (y * w + x) * 4;
            px[i] = red(x, y);
            px[i + 3] = 255;
        }
        File.WriteAllBytes(Path.Combine(Folder, name), PageFile.Encode(px, w, h, BandRows));
    }

    /// <summary>A 16-bit PCM WAV with an extra chunk before the data, as editors write them.</summary>
    public static byte[] Wav(int rate, int channels, short[] samples, int? claimedDataBytes = null)
    {
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(0); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(rate);
        // Bytes per second, then bytes per frame, then bits per sample: 22050 Hz stereo gives
        // 88200, 4 and 16.
        w.Write(rate * channels * 2); w.Write((short)(channels * 2)); w.Write((short)16);
        w.Write("LIST"u8); w.Write(3); w.Write("abc\0"u8); // odd size, padded
        // claimedDataBytes lets a caller state a length that does not match the samples that
        // follow.
        w.Write("data"u8); w.Write(claimedDataBytes ?? samples.Length * 2);
        foreach (var s in samples) w.Write(s);
        w.Flush();
        var bytes = ms.ToArray();
        // The total length is known only now, so the size written as 0 is filled in, without the
        // first 8 bytes. The tap sound has 68 bytes, so it says 60.
        BitConverter.TryWriteBytes(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    public void Dispose()
    {
        // This page lies outside the temp folder, so removing the folder would leave it behind.
        File.Delete(EscapePath);
        _dir.Dispose();
    }
}
