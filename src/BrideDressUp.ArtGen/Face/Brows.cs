using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Face;

/// <summary>
/// Eyebrows. Rows: 1 soft arch, 2 straight, 3 high arch, 4 thin rounded, 5 full feathered, 6 bold
/// angled. Variants change thickness, arch, length, tilt and colour (natural hair shades).
/// </summary>
public static class Brows
{
    /// <summary>
    /// Arch is the rise above the brow's head, ArchAt the arch's place as a fraction of Length, and
    /// Thick a half width. Tilt lifts the tail fully and the arch by half. A larger TailThin leaves
    /// the tail thicker. The record's printed text seeds the hair strokes, so changing a value, or
    /// adding or renaming a property, also moves the hairs.
    /// </summary>
    public sealed record BrowStyle(float Arch, float ArchAt, float Thick, float TailThin, float Length, float Tilt, SKColor Color, bool Feathered, bool Angled);

    // warm shades that go with the hair colours: chestnut, deep brown, honey, auburn, mahogany, golden,
    // ash brown, light brown, copper and light blonde; none of them grey
    public static readonly SKColor[] Shades =
    [
        Tones.Hex("#7A4A30"), Tones.Hex("#4E2E1E"), Tones.Hex("#B0804C"), Tones.Hex("#9A3E22"), Tones.Hex("#6A2E24"),
        Tones.Hex("#C89A5C"), Tones.Hex("#6E5038"), Tones.Hex("#A87850"), Tones.Hex("#B85A30"), Tones.Hex("#DDBB85"),
    ];

    /// <summary>The part of the face a brow's button shows: the viewer's right brow, close up.</summary>
    public static readonly SKRect IconArea = SKRect.Create(0.04f, 6.62f, 0.68f, 0.5f);

    // per-variant shape changes on top of the row's look, so neighbours in a row differ in thickness,
    // arch, length and tilt rather than only in colour
    private static readonly float[] ThickBy = [1f, 1.4f, 0.72f, 1.18f, 0.88f, 1.55f, 0.65f, 1.28f, 1.05f, 0.8f];
    private static readonly float[] ArchBy = [1f, 0.55f, 1.45f, 0.8f, 1.25f, 0.9f, 1.65f, 0.68f, 1.32f, 1.12f];
    private static readonly float[] LengthBy = [0f, 0.03f, -0.04f, 0.02f, -0.02f, 0.05f, -0.03f, 0.01f, 0.04f, -0.01f];
    private static readonly float[] TiltBy = [0f, 0.02f, -0.015f, 0.03f, 0.01f, -0.02f, 0.025f, -0.01f, 0.015f, 0.035f];
    private static readonly float[] ArchAtBy = [0f, 0.08f, -0.06f, 0.04f, 0.1f, -0.04f, 0.06f, -0.08f, 0.02f, 0.12f];

    public static BrowStyle For(int row, int variant)
    {
        var b = Base(row, variant);
        var v = Math.Clamp(variant, 1, 10) - 1;
        // soft arches stay soft and full: the thin high arch is the third row's look
        var soft = row == 1;
        return Own(row, variant, b with
        {
            Thick = soft ? Math.Max(b.Thick * ThickBy[v], 0.042f) : b.Thick * ThickBy[v], Arch = b.Arch * (soft ? 0.55f + 0.45f * ArchBy[v] : ArchBy[v]), Length = b.Length + LengthBy[v], Tilt = b.Tilt + TiltBy[v],
            ArchAt = Math.Clamp(b.ArchAt + ArchAtBy[v], 0.4f, 0.8f),
        });
    }

    // the recipe made the light, low, straight brows 1_8, 2_2, 2_4 and 2_8 look the same: each gets a look of
    // its own (a rounded mahogany arch, a thin blonde line, a bold blunt brow, a feathered copper brow lifting at the tail)
    private static BrowStyle Own(int row, int variant, BrowStyle s) => (row, variant) switch
    {
        (1, 8) => s with { Arch = 0.085f, ArchAt = 0.5f, Thick = 0.058f, TailThin = 0.2f, Tilt = -0.01f, Color = Shades[4] },
        (2, 2) => s with { Arch = 0.004f, Thick = 0.03f, Length = 0.4f, TailThin = 0.6f, Tilt = 0.015f, Color = Shades[9] },
        (2, 4) => s with { Arch = 0.012f, Thick = 0.07f, TailThin = 0.75f, Tilt = -0.01f, Length = 0.43f, Color = Shades[1] },
        (2, 8) => s with { Arch = 0.02f, ArchAt = 0.75f, Thick = 0.052f, Tilt = 0.05f, Feathered = true, Color = Shades[8] },
        // brows of nearly one line and shade: another shade, a shorter or a lifted tail tells them apart
        (1, 3) => s with { Color = Shades[0], Tilt = s.Tilt - 0.025f },
        (1, 4) => s with { Length = s.Length - 0.05f },
        (1, 5) => s with { Color = Shades[6], Tilt = s.Tilt + 0.03f, ArchAt = 0.45f },
        (1, 10) => s with { Arch = s.Arch * 1.4f, Length = s.Length - 0.04f },
        (2, 10) => s with { Color = Shades[5] },
        (3, 8) => s with { Color = Shades[7] },
        (4, 2) => s with { Color = Shades[9], Length = s.Length + 0.05f, Tilt = s.Tilt + 0.03f },
        (4, 6) => s with { Color = Shades[3] },
        (5, 4) => s with { Tilt = s.Tilt - 0.025f },
        (5, 5) => s with { Color = Shades[3] },
        _ => s,
    };

    private static BrowStyle Base(int row, int variant)
    {
        var v = variant - 1;
        // neighbours in a row take shades far apart in the list
        var color = Shades[(v * 3 + row) % Shades.Length];
        return row switch
        {
            1 => new BrowStyle(0.045f + 0.008f * (v % 3), 0.62f + 0.03f * (v % 3), 0.04f + 0.005f * (v % 4), 0.35f, 0.44f + 0.012f * (v % 3), 0.01f * (v % 3) - 0.01f, color, false, false),
            2 => new BrowStyle(0.008f + 0.004f * (v % 3), 0.65f, 0.045f + 0.006f * (v % 4), 0.45f + 0.05f * (v % 2), 0.42f + 0.015f * (v % 3), 0.015f * (v % 4) - 0.02f, color, v % 3 == 2, false),
            3 => new BrowStyle(0.085f + 0.01f * (v % 3), 0.58f + 0.04f * (v % 2), 0.034f + 0.005f * (v % 3), 0.3f, 0.43f + 0.012f * (v % 3), 0.01f * (v % 2), color, false, v % 2 == 1),
            4 => new BrowStyle(0.06f + 0.01f * (v % 3), 0.5f + 0.03f * (v % 3), 0.022f + 0.004f * (v % 3), 0.5f, 0.4f + 0.015f * (v % 3), 0.01f * (v % 3) - 0.005f, color, false, false),
            5 => new BrowStyle(0.05f + 0.01f * (v % 3), 0.6f, 0.06f + 0.007f * (v % 3), 0.4f, 0.45f + 0.01f * (v % 3), 0.01f * (v % 3) - 0.01f, color, true, false),
            _ => new BrowStyle(0.075f + 0.012f * v, 0.66f, 0.055f + 0.006f * v, 0.3f, 0.45f, 0.02f, Shades[(v * 4 + 1) % Shades.Length], v == 1, true),
        };
    }

    public static void Draw(SKCanvas c, BrowStyle s)
    {
        foreach (var mirror in new[] { false, true })
        {
            c.Save();
            if (mirror)
            {
                c.Scale(-1f, 1f);
            }

            DrawOne(c, s);
            c.Restore();
        }
    }

    private static void DrawOne(SKCanvas c, BrowStyle s)
    {
        var x0 = 0.12f;
        var y0 = F.BrowY - 0.015f;
        var x1 = x0 + s.Length;
        var archX = x0 + s.Length * s.ArchAt;
        var y1 = y0 - 0.035f + s.Tilt;
        var archY = y0 + s.Arch + s.Tilt * 0.5f;
        SKPoint[] spine = s.Angled
            ? [new(x0, y0), new(x0 + (archX - x0) * 0.5f, (y0 + archY) * 0.5f + s.Arch * 0.12f), new(archX, archY), new(archX + (x1 - archX) * 0.55f, archY - (archY - y1) * 0.62f), new(x1, y1)]
            : [new(x0, y0), new(x0 + (archX - x0) * 0.5f, y0 + (archY - y0) * 0.8f), new(archX, archY), new(archX + (x1 - archX) * 0.55f, archY - (archY - y1) * 0.45f), new(x1, y1)];
        float[] widths = [s.Thick * 0.85f, s.Thick, s.Thick * 0.82f, s.Thick * (0.35f + s.TailThin * 0.5f), s.Thick * 0.15f];
        using var brow = Shapes.Tube(spine, widths, s.Angled ? 0.7f : 1f);
        using (var fill = Paints.Gradient(new SKPoint(x0, 0), new SKPoint(x1, 0), s.Color.WithAlpha(170), s.Color.WithAlpha(240), s.Color.WithAlpha(225)))
        {
            c.DrawPath(brow, fill);
        }

        // the hair strokes stay within a hair's breadth of the brow's own shape
        using var bounds = Garments.BodyFit.Grow(brow, s.Thick * 0.35f);
        c.Save();
        c.ClipPath(bounds, SKClipOperation.Intersect, true);

        // hair strokes along the brow, angled up at the head and lying flat towards the tail
        var random = SeededRandom.For($"brow{s}");
        var strokes = s.Feathered ? 26 : 14;
        using var hair = Paints.Stroke(Tones.Darker(s.Color, 0.25f).WithAlpha(s.Feathered ? (byte)230 : (byte)150), 0.007f);
        using var spinePath = Shapes.SmoothOpen(spine);
        using var measure = new SKPathMeasure(spinePath);
        for (var i = 0; i < strokes; i++)
        {
            var t = (i + random.Range(0.1f, 0.9f)) / strokes;
            measure.GetPositionAndTangent(measure.Length * t, out var pos, out var tan);
            var normal = new SKPoint(-tan.Y, tan.X);
            var up = 1.1f - t;
            var w = s.Thick * (1f - 0.7f * t);
            var start = pos - Shapes.Scale(normal, w * random.Range(0.3f, 0.8f));
            var dir = Shapes.Normalise(Shapes.Scale(normal, up * 1.4f) + tan);
            var len = s.Thick * (s.Feathered ? 1.8f : 1.3f) * random.Range(0.8f, 1.15f);
            c.DrawLine(start, start + Shapes.Scale(dir, len), hair);
        }

        c.Restore();
    }
}
