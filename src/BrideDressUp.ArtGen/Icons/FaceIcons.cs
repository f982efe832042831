/*
 * Draws face and body pictograms in pixel coordinates on a 128 × 128 field with y pointing down.
 * The painters follow one pattern: build a path, lay a white halo or glow beneath, shade the shape
 * through IconKit, then add lines and highlights on top. Iris is shared by the eye and the iris
 * pictogram and scales with its radius. Paths and paints are disposed when a method returns.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Icons.IconKit;

namespace BrideDressUp.ArtGen.Icons;

/// <summary>Pictograms of the face and body: hair, eyes, iris, brows, lips, cheeks, skin tone.</summary>
internal static class FaceIcons
{
    private static readonly SKColor Caramel = Tones.Hex("#E5B888");
    private static readonly SKColor Plum = Tones.Hex("#8E5A78");

    /// <summary>
    /// The outline is one closed contour that ends where it began, at (40, 12); a changed start
    /// point has to be changed in the last curve too.
    /// </summary>
    public static void Hair(SKCanvas c)
    {
        // a lock of hair falling into a curl
        using var lockPath = new SKPath();
        lockPath.MoveTo(40, 12);
        lockPath.CubicTo(80, 14, 96, 40, 86, 66);
        lockPath.CubicTo(80, 84, 60, 88, 56, 76);
        lockPath.CubicTo(52, 64, 70, 60, 72, 70);
        lockPath.CubicTo(84, 54, 70, 40, 56, 40);
        lockPath.CubicTo(40, 40, 28, 58, 34, 80);
        lockPath.CubicTo(42, 108, 80, 118, 104, 100);
        lockPath.CubicTo(84, 124, 30, 122, 20, 84);
        lockPath.CubicTo(12, 50, 24, 20, 40, 12);
        lockPath.Close();
        Halo(c, lockPath);
        Paint(c, lockPath, Caramel);
        using var strand = Paints.Stroke(Tones.WithAlpha(Tones.Lighter(Caramel, 0.6f), 0.8f), 2.5f);
        using var s1 = new SKPath();
        s1.MoveTo(40, 20);
        s1.CubicTo(22, 50, 26, 96, 70, 108);
        c.DrawPath(s1, strand);
        Sparkle.Star(c, new SKPoint(98, 28), 12, Palette.White);
    }

    public static void Eyes(SKCanvas c)
    {
        using var white = new SKPath();
        white.MoveTo(14, 66);
        white.CubicTo(36, 36, 92, 36, 114, 66);
        white.CubicTo(92, 90, 36, 90, 14, 66);
        white.Close();
        Halo(c, white);
        Paint(c, white, Palette.Snow, Thin);
        // The clip holds the iris within the eye shape. The upper lid reaches y = 43.5 in the
        // middle and the iris top is at 44, so a larger or shifted iris would be cut off there.
        // Restore has to come before the lashes, which lie outside the shape and would otherwise
        // vanish.
        c.Save();
        c.ClipPath(white, SKClipOperation.Intersect, true);
        Iris(c, new SKPoint(64, 64), 20, Tones.Hex("#8FB6E0"));
        c.Restore();
        using var lash = Paints.Stroke(Plum, 5f);
        using var lid = new SKPath();
        lid.MoveTo(12, 66);
        lid.CubicTo(36, 34, 92, 34, 116, 66);
        c.DrawPath(lid, lash);
        for (var i = 0; i < 5; i++)
        {
            // The lashes fan out from the middle one. For i = 2 the line is upright from (64, 41)
            // to (64, 29); for i = 0 it runs from (30, 45.1) to (22, 33.1), so the outer ones lean
            // away.
            var x = 30 + i * 17f;
            var y = 47 - MathF.Sin((i + 0.5f) / 5f * MathF.PI) * 6f;
            c.DrawLine(x, y, x + (i - 2) * 4f, y - 12, lash);
        }
    }

    /// <summary>
    /// The halo, the iris and the ring share centre and radius 46; the ring comes last to give the
    /// disc an edge, as Iris draws none.
    /// </summary>
    public static void IrisIcon(SKCanvas c)
    {
        using var disc = Circle(64, 64, 46);
        Halo(c, disc);
        Iris(c, new SKPoint(64, 64), 46, Tones.Hex("#9CC7D9"));
        using var ring = Paints.Outline(Tones.Hex("#9CC7D9"), 3.5f, 0.5f);
        c.DrawPath(disc, ring);
    }

    /// <summary>An iris: a gradient disc, fine radial lines, a pupil and two catchlights.</summary>
    private static void Iris(SKCanvas c, SKPoint at, float r, SKColor colour)
    {
        using var fill = Paints.Radial(colour, at, r, 0.45f, 0.35f);
        c.DrawCircle(at, r, fill);
        // The width is held at 1 pixel or more, so the lines stay visible on small irises: radius
        // 20 would give 0.8, radius 46 gives 1.84.
        using var line = Paints.Stroke(Tones.WithAlpha(Tones.Darker(colour, 0.3f), 0.45f), Math.Max(1f, r * 0.04f));
        for (var i = 0; i < 24; i++)
        {
            // Steps of 15 degrees times 24 close the full circle. The lines run from 0.45 r to 0.9
            // r and so stay clear of the pupil, which ends at 0.38 r.
            var a = i * 15f * MathF.PI / 180f;
            c.DrawLine(at.X + r * 0.45f * MathF.Cos(a), at.Y + r * 0.45f * MathF.Sin(a), at.X + r * 0.9f * MathF.Cos(a), at.Y + r * 0.9f * MathF.Sin(a), line);
        }

        using var pupil = Paints.Fill(Tones.Darker(colour, 0.85f));
        c.DrawCircle(at, r * 0.38f, pupil);
        using var glint = Paints.Fill(Tones.WithAlpha(SKColors.White, 0.95f));
        // The catchlights come last, over the pupil. With y pointing down, the large one is at the
        // upper left and the small one at the lower right.
        c.DrawCircle(at.X - r * 0.3f, at.Y - r * 0.32f, r * 0.18f, glint);
        c.DrawCircle(at.X + r * 0.28f, at.Y + r * 0.25f, r * 0.08f, glint);
    }

    public static void Eyebrows(SKCanvas c)
    {
        using var brow = new SKPath();
        brow.MoveTo(12, 84);
        brow.CubicTo(30, 46, 76, 34, 116, 58);
        brow.CubicTo(118, 62, 116, 66, 110, 66);
        brow.CubicTo(80, 54, 42, 62, 22, 92);
        brow.CubicTo(16, 96, 8, 92, 12, 84);
        brow.Close();
        Halo(c, brow);
        Paint(c, brow, Caramel);
        using var hair = Paints.Stroke(Tones.WithAlpha(Tones.Darker(Caramel, 0.35f), 0.6f), 2f);
        for (var i = 0; i < 9; i++)
        {
            // The hairs follow the arch of the brow: y is about 67.5 at i = 0, 52 at i = 4 and 67
            // at i = 8. Each stroke leans to the right, for example from (64, 58) to (70, 50).
            var x = 24 + i * 10f;
            var y = 74 - MathF.Sin(i / 9f * MathF.PI * 0.9f + 0.3f) * 22f;
            c.DrawLine(x, y + 6, x + 6, y - 2, hair);
        }
    }

    public static void Lips(SKCanvas c)
    {
        var rose = Tones.Hex("#EE8FA6");
        using var upper = new SKPath();
        upper.MoveTo(12, 66);
        upper.CubicTo(30, 52, 44, 38, 58, 44);
        upper.CubicTo(62, 46, 66, 46, 70, 44);
        upper.CubicTo(84, 38, 98, 52, 116, 66);
        upper.CubicTo(90, 64, 40, 64, 12, 66);
        upper.Close();
        using var lower = new SKPath();
        lower.MoveTo(12, 66);
        lower.CubicTo(40, 70, 90, 70, 116, 66);
        lower.CubicTo(100, 100, 28, 100, 12, 66);
        lower.Close();
        // Both lips go into one path so that they get a common halo. In the middle the upper lip
        // ends at y = 64.5 and the lower one begins at 69; the halo's stroke fills that gap and
        // leaves a light line between them.
        using var all = new SKPath(upper);
        all.AddPath(lower);
        Halo(c, all);
        Paint(c, lower, rose);
        Paint(c, upper, Tones.Darker(rose, 0.08f));
        using var shine = Paints.Blurred(Tones.WithAlpha(SKColors.White, 0.8f), 2.5f);
        c.DrawOval(new SKRect(52, 74, 80, 82), shine);
    }

    public static void Cheeks(SKCanvas c)
    {
        // A pink glow takes the place of the white halo here, reaching to radius 50 around a disc
        // of radius 32.
        using var glow = Paints.Glow(Tones.WithAlpha(Tones.Hex("#F7A3B5"), 0.95f), new SKPoint(64, 66), 50);
        c.DrawCircle(64, 66, 50, glow);
        using var disc = Circle(64, 66, 32);
        Paint(c, disc, Tones.Hex("#F6B3C2"));
        Sparkle.Star(c, new SKPoint(90, 34), 14, Palette.White);
        Sparkle.Star(c, new SKPoint(36, 96), 9, Palette.White);
        using var brush = Paints.Stroke(Tones.Lighter(Tones.Hex("#F6B3C2"), 0.6f), 4f);
        // Angles run clockwise with y down, so 200 to 270 degrees is the upper left of the disc,
        // where the light falls.
        c.DrawArc(new SKRect(44, 46, 84, 86), 200, 70, false, brush);
    }

    public static void Skin(SKCanvas c)
    {
        // The drop is symmetrical about x = 64; shift control points on both sides together. The
        // blurred oval at the left is a highlight and must follow the shading.
        using var drop = new SKPath();
        drop.MoveTo(64, 10);
        drop.CubicTo(78, 34, 104, 60, 104, 82);
        drop.CubicTo(104, 106, 86, 120, 64, 120);
        drop.CubicTo(42, 120, 24, 106, 24, 82);
        drop.CubicTo(24, 60, 50, 34, 64, 10);
        drop.Close();
        Halo(c, drop);
        Paint(c, drop, Tones.Hex("#F2C6A9"));
        using var shine = Paints.Blurred(Tones.WithAlpha(SKColors.White, 0.85f), 3f);
        c.DrawOval(new SKRect(40, 70, 54, 96), shine);
    }
}
