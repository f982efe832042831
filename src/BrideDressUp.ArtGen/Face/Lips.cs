/*
 * Turns a row and a variant into lip measurements and paints them around the frame's mouth point.
 * For takes the row's look from Base, adjusts it with the per-variant tables and returns a
 * LipStyle, which a caller can still alter using a with expression before handing it to Draw. Draw
 * works in figure units with y growing upwards, and layers from back to front: open mouth, lips,
 * gloss, seam, outlines.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Face;

/// <summary>
/// Lips. Rows: 1 soft natural, 2 full glossy, 3 gentle smile, 4 small heart pout, 5 bold matte,
/// 6 two-tone ombre with a full lower lip and a deep bow. Variants change width, fullness, the cupid's bow, the corners, gloss and colour.
/// </summary>
public static class Lips
{
    /// <summary>
    /// Upper and Lower are heights measured from the mouth's centre line, and Bow is how far the
    /// middle of the top edge dips below its peaks. Smile lifts the corners, so a negative value
    /// lets them droop.
    /// </summary>
    public sealed record LipStyle(float HalfWidth, float Upper, float Lower, float Bow, float Smile, SKColor Color, float Gloss, bool Ombre, bool Matte)
    {
        /// <summary>How far the lips stand apart, showing a glimpse of teeth (0 closed).</summary>
        public float Parted { get; init; }
    }

    /// <summary>
    /// Base picks from this list by position modulo its length, so reordering or resizing it
    /// recolours existing variants.
    /// </summary>
    public static readonly SKColor[] Colors =
    [
        Tones.Hex("#E79A9A"), Tones.Hex("#F08BA5"), Tones.Hex("#D9626E"), Tones.Hex("#F29A7E"), Tones.Hex("#C93A4E"),
        Tones.Hex("#B4506E"), Tones.Hex("#9B4A6A"), Tones.Hex("#F4B09A"), Tones.Hex("#C98A94"), Tones.Hex("#E0506A"),
    ];

    // per-variant shape changes on top of the row's look: width, fullness of each lip, the bow and the corners
    private static readonly float[] WidthBy = [1f, 0.86f, 1.1f, 0.94f, 1.16f, 0.9f, 1.05f, 0.82f, 1.12f, 0.97f];
    private static readonly float[] UpperBy = [1f, 1.3f, 0.8f, 1.15f, 0.9f, 1.4f, 0.75f, 1.2f, 1.05f, 0.85f];
    private static readonly float[] LowerBy = [1f, 1.25f, 0.85f, 1.35f, 0.95f, 1.1f, 0.8f, 1.3f, 0.9f, 1.2f];
    private static readonly float[] BowBy = [1f, 1.6f, 0.5f, 1.3f, 0.8f, 1.9f, 0.6f, 1.4f, 1.1f, 0.3f];
    /// <summary>
    /// Added to the row's smile, not multiplied like the tables above, because some rows start from
    /// 0 and a factor would leave them there.
    /// </summary>
    private static readonly float[] SmileBy = [0f, 0.01f, -0.006f, 0.018f, 0.004f, -0.004f, 0.014f, 0.008f, -0.008f, 0.022f];

    /// <summary>
    /// Row 1, variant 2 gets a half width of 0.188 * 0.86, about 0.162. The gloss shift cycles
    /// through -0.25, -0.083, 0.083 and 0.25, and the clamp stops row 2 at 1 where 0.9 + 0.25 would
    /// overshoot. Matte rows keep their low gloss unshifted.
    /// </summary>
    public static LipStyle For(int row, int variant)
    {
        var b = Base(row, variant);
        var v = Math.Clamp(variant, 1, 10) - 1;
        return b with
        {
            HalfWidth = b.HalfWidth * WidthBy[v], Upper = b.Upper * UpperBy[v], Lower = b.Lower * LowerBy[v], Bow = b.Bow * BowBy[v],
            Smile = b.Smile + SmileBy[v], Gloss = b.Matte ? b.Gloss : Math.Clamp(b.Gloss + 0.25f * ((v % 4) - 1.5f) / 1.5f, 0.05f, 1f),
            // the fifth of every row is a parted smile, the eighth of the smiling row a wide open one
            Parted = v == 4 ? 0.028f : row == 3 && v == 7 ? 0.036f : 0f,
        };
    }

    private static LipStyle Base(int row, int variant)
    {
        // Stepping by 3 through ten colours visits each once before repeating: row 1 starts at
        // index 2, then 5, 8, 1.
        var v = variant - 1;
        // neighbours in a row take colours far apart in the list
        var color = Colors[(v * 3 + row * 2) % Colors.Length];
        // The remainders give small repeating steps, so variants 1 and 4 share a base width in row
        // 1 and the tables in For set them apart. The last arm serves row 6 and any other number.
        return row switch
        {
            1 => new LipStyle(0.18f + 0.008f * (v % 3), 0.045f + 0.004f * (v % 3), 0.06f + 0.005f * (v % 3), 0.012f + 0.003f * (v % 2), 0.005f * (v % 3), Tones.Mix(color, Tones.Hex("#E8A49A"), 0.4f), 0.35f, false, false),
            2 => new LipStyle(0.19f + 0.008f * (v % 3), 0.06f + 0.005f * (v % 3), 0.08f + 0.006f * (v % 3), 0.018f, 0.004f * (v % 2), color, 0.9f, false, false),
            3 => new LipStyle(0.2f + 0.01f * (v % 3), 0.045f + 0.004f * (v % 2), 0.065f + 0.004f * (v % 3), 0.012f, 0.03f + 0.006f * (v % 3), color, 0.5f, false, false),
            4 => new LipStyle(0.14f + 0.008f * (v % 4), 0.055f + 0.004f * (v % 2), 0.07f + 0.006f * (v % 3), 0.024f + 0.004f * (v % 2), -0.004f, color, 0.65f, false, false),
            5 => new LipStyle(0.19f + 0.008f * (v % 3), 0.055f + 0.004f * (v % 3), 0.07f + 0.004f * (v % 3), 0.02f, 0.006f * (v % 2), Tones.Darker(color, 0.12f), 0.1f, false, true),
            _ => new LipStyle(0.175f + 0.008f * (v % 3), 0.044f + 0.004f * (v % 3), 0.092f, 0.026f + 0.004f * (v % 2), 0.01f * (v % 2), color, 0.7f, true, false),
        };
    }

    public static void Draw(SKCanvas c, LipStyle s)
    {
        var m = F.Mouth;
        var w = s.HalfWidth;
        var cornerY = m.Y + s.Smile;
        var left = new SKPoint(m.X - w, cornerY);
        var right = new SKPoint(m.X + w, cornerY);
        // These inner points match the lower edge of the upper lip, so the seam line covers the
        // join; change both together.
        var seam = new[] { left, new SKPoint(m.X - w * 0.45f, m.Y - s.Smile * 0.2f), new SKPoint(m.X, m.Y - 0.006f), new SKPoint(m.X + w * 0.45f, m.Y - s.Smile * 0.2f), right };
        // Half outline from the top centre round the right corner to the bottom centre. The first
        // point sits Bow lower than the peak at a quarter of the width, which makes the cupid's
        // bow.
        using var upper = Shapes.Symmetric(
        [
            new(0f, m.Y + s.Upper - s.Bow), new(w * 0.25f, m.Y + s.Upper), new(w * 0.7f, m.Y + s.Upper * 0.6f + s.Smile * 0.5f),
            right, new(w * 0.45f, m.Y - s.Smile * 0.2f), new(0f, m.Y - 0.006f),
        ], m.X, 0.9f);
        // parted lips drop the lower lip in the middle while the corners stay joined
        var g = s.Parted;
        using var lower = Shapes.Symmetric(
        [
            new(0f, m.Y - 0.004f - g), new(w * 0.45f, m.Y - s.Smile * 0.2f - g * 0.8f), right, new(w * 0.72f, m.Y - s.Lower * 0.55f + s.Smile * 0.4f - g * 0.5f),
            new(w * 0.3f, m.Y - s.Lower - g * 0.8f), new(0f, m.Y - s.Lower * 1.02f - g * 0.8f),
        ], m.X, 0.95f);
        // The opening goes down before the lips because its edge reaches slightly under the upper
        // lip, which then hides the overlap.
        var dark = Tones.Darker(s.Color, 0.3f);
        if (s.Parted > 0f)
        {
            DrawOpening(c, s, m, w);
        }

        // Each lip runs from dark at its outer edge to the plain colour at the seam, hence the
        // swapped colours. Ombre ignores top and bottom, as one radial gradient spans both lips.
        foreach (var (lip, top, bottom) in new[] { (upper, m.Y + s.Upper, m.Y), (lower, m.Y - g, m.Y - s.Lower - g) })
        {
            using var fill = s.Ombre
                ? OmbrePaint(s, m, w)
                : Paints.Gradient(new SKPoint(0, top), new SKPoint(0, bottom), lip == upper ? dark : s.Color, lip == upper ? s.Color : dark);
            c.DrawPath(lip, fill);
            Painter.InnerShade(c, lip, Tones.Darker(s.Color, 0.5f).WithAlpha(s.Matte ? (byte)90 : (byte)130), 0.025f, new SKPoint(0f, lip == upper ? -0.01f : 0.012f));
        }

        // Gloss must stay within 0 to 1 for the alpha to fit a byte; 1 gives 230. The broad shine
        // follows the lower lip down by g, while the small dot stays on the upper lip.
        if (s.Gloss > 0f)
        {
            using var shine = Paints.Blurred(new SKColor(255, 255, 255, (byte)(230 * s.Gloss)), 0.012f);
            c.DrawOval(new SKRect(m.X - w * 0.35f, m.Y - s.Lower * 0.62f - g, m.X + w * 0.1f, m.Y - s.Lower * 0.3f - g), shine);
            using var dot = Paints.Fill(new SKColor(255, 255, 255, (byte)(200 * s.Gloss)));
            c.DrawOval(new SKRect(m.X + w * 0.3f, m.Y + s.Upper * 0.45f, m.X + w * 0.48f, m.Y + s.Upper * 0.65f), dot);
        }

        using var seamLine = Shapes.SmoothOpen(seam);
        using (var seamPaint = Paints.Stroke(Tones.Darker(s.Color, 0.6f), 0.01f))
        {
            c.DrawPath(seamLine, seamPaint);
        }

        using var outline = Paints.Stroke(Tones.Darker(s.Color, 0.35f).WithAlpha(s.Matte ? (byte)230 : (byte)150), 0.006f);
        c.DrawPath(upper, outline);
        c.DrawPath(lower, outline);
    }

    /// <summary>The dark of the open mouth between parted lips, with the edge of the upper teeth.</summary>
    private static void DrawOpening(SKCanvas c, LipStyle s, SKPoint m, float w)
    {
        var g = s.Parted;
        var cornerY = m.Y + s.Smile;
        using var opening = Shapes.SmoothClosed(
        [
            new(m.X - w * 0.95f, cornerY - g * 0.1f), new(m.X - w * 0.45f, m.Y - s.Smile * 0.2f + 0.004f), new(m.X, m.Y),
            new(m.X + w * 0.45f, m.Y - s.Smile * 0.2f + 0.004f), new(m.X + w * 0.95f, cornerY - g * 0.1f),
            new(m.X + w * 0.45f, m.Y - s.Smile * 0.2f - g * 0.85f), new(m.X, m.Y - g * 1.05f), new(m.X - w * 0.45f, m.Y - s.Smile * 0.2f - g * 0.85f),
        ], 0.8f);
        using (var mouth = Paints.Fill(Tones.Hex("#7A2E3A")))
        {
            c.DrawPath(opening, mouth);
        }

        // The teeth oval is wider than its visible part: the clip and the upper lip drawn later
        // trim it. It ends at 0.55 of the gap, leaving the dark mouth below, and Restore lifts the
        // clip for later strokes.
        c.Save();
        c.ClipPath(opening, SKClipOperation.Intersect, true);
        using var teeth = Paints.Fill(Tones.Hex("#FBF5F0"));
        c.DrawOval(new SKRect(m.X - w * 0.62f, m.Y - g * 0.55f, m.X + w * 0.62f, m.Y + g * 0.6f), teeth);
        c.Restore();
    }

    /// <summary>
    /// Lightest at the mouth's centre, the plain colour at 45% of the half width and darkest at the
    /// corners. The caller disposes the paint.
    /// </summary>
    private static SKPaint OmbrePaint(LipStyle s, SKPoint m, float w)
    {
        var paint = Paints.Fill(s.Color);
        paint.Shader = SKShader.CreateRadialGradient(m, w, [Tones.Lighter(s.Color, 0.45f), s.Color, Tones.Darker(s.Color, 0.35f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        return paint;
    }
}
