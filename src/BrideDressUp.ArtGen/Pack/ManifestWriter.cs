/*
 * Turns a finished pack layout into indented JSON and returns its bytes, leaving the saving to the
 * caller. Write goes over the pages once, over the entries twice (placements, then borders) and
 * over the sounds once, keeping the order it is given, so equal input gives equal text. Resource
 * paths become property names and therefore must be distinct; PackBuilder.Build refuses duplicates
 * before it gets here.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>Writes manifest.json: pages, pictures by resource path in stored order, borders, sounds.</summary>
public static class ManifestWriter
{
    public const int Format = 1;

    public static byte[] Write(
        string generator,
        IReadOnlyList<(string File, int Width, int Height, bool Startup)> pages,
        IReadOnlyList<(string Path, IReadOnlyList<Placement> Pictures)> entries,
        IReadOnlyList<(string Path, string File)> sounds)
    {
        using var stream = new MemoryStream();
        // The writer buffers its text and passes the rest to the stream when disposed, so this
        // block must close before the final newline is added and the bytes are taken.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", Format);
            w.WriteString("generator", generator);
            w.WriteStartArray("pages");
            // A page carries no number: its position in this array, counted from 0, is what a
            // picture's "page" value refers to, so the list must stay in page order.
            foreach (var page in pages)
            {
                w.WriteStartObject();
                w.WriteString("file", page.File);
                w.WriteNumber("width", page.Width);
                w.WriteNumber("height", page.Height);
                if (page.Startup)
                {
                    // read before the window is up: the first screen's pictures are here
                    w.WriteBoolean("startup", true);
                }

                w.WriteEndObject();
            }

            w.WriteEndArray();
            w.WriteStartObject("pictures");
            foreach (var (path, pictures) in entries)
            {
                w.WriteStartArray(path);
                foreach (var p in pictures)
                {
                    w.WriteStartObject();
                    w.WriteString("name", p.Picture.Name);
                    w.WriteNumber("page", p.Page);
                    w.WriteNumber("x", p.X);
                    w.WriteNumber("y", p.Y);
                    w.WriteNumber("w", p.Picture.Width);
                    w.WriteNumber("h", p.Picture.Height);
                    // Widening a float to double exposes its noise: 0.1f becomes 0.10000000149 and
                    // is rounded back to 0.1.
                    w.WriteNumber("pivotX", Round(p.Picture.PivotX));
                    w.WriteNumber("pivotY", Round(p.Picture.PivotY));
                    w.WriteNumber("ppu", Round(p.Picture.Ppu));
                    if (p.Picture.IsOpaque)
                    {
                        // what lies wholly behind an opaque picture need not be drawn (nor loaded) that frame
                        w.WriteBoolean("opaque", true);
                    }

                    w.WriteEndObject();
                }

                w.WriteEndArray();
            }

            w.WriteEndObject();
            w.WriteStartObject("borders");
            foreach (var (path, pictures) in entries)
            {
                // Only an entry's first picture is asked for a border, and an entry without one is
                // left out of this object.
                if (pictures.Count > 0 && pictures[0].Picture.Border is { } b)
                {
                    w.WriteStartArray(path);
                    // Stored as whole pixels in the order left, top, right, bottom; halves round
                    // to the even number, so 2.5 gives 2 and 3.5 gives 4.
                    w.WriteNumberValue((int)MathF.Round(b.Left));
                    w.WriteNumberValue((int)MathF.Round(b.Top));
                    w.WriteNumberValue((int)MathF.Round(b.Right));
                    w.WriteNumberValue((int)MathF.Round(b.Bottom));
                    w.WriteEndArray();
                }
            }

            w.WriteEndObject();
            w.WriteStartObject("sounds");
            foreach (var (path, file) in sounds)
            {
                w.WriteString(path, file);
            }

            w.WriteEndObject();
            w.WriteEndObject();
        }

        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    // pivots are kept to a millionth so that float noise never changes the text
    private static double Round(float v) => Math.Round((double)v, 6);
}
