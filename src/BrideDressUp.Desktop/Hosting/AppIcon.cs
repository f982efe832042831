/*
 * Computes the icon pixel by pixel, without a graphics device. Draw samples the centre of each
 * pixel in a unit square with y pointing down, and Shade lays the shapes over one another from
 * back to front at that point. Each shape function returns a signed distance, negative inside,
 * which Coverage turns into a soft edge about one pixel wide. Since shapes are given as fractions
 * of the tile, the same numbers serve every size.
 */
using System.Numerics;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// The game's icon, drawn in code at any size: a bride in white with a gold tiara on a rose tile.
/// Every shape is a signed distance, so edges are smooth at 16 pixels and at 512.
/// </summary>
public static class AppIcon
{
    private static readonly Vector4 TileTop = Rgb(0xF9, 0xD3, 0xDF);
    private static readonly Vector4 TileBottom = Rgb(0xD2, 0x4E, 0x7A);
    private static readonly Vector4 Gown = Rgb(0xFF, 0xFF, 0xFF);
    private static readonly Vector4 GownShade = Rgb(0xF1, 0xE6, 0xEC);
    private static readonly Vector4 Skin = Rgb(0xFB, 0xDD, 0xCB);
    private static readonly Vector4 Hair = Rgb(0x7A, 0x4B, 0x35);
    private static readonly Vector4 Gold = Rgb(0xF2, 0xC2, 0x4B);

    /// <summary>
    /// Corners in unit coordinates, listed in order around the outline; Polygon joins the last to
    /// the first.
    /// </summary>
    private static readonly Vector2[] Skirt = [new(0.44f, 0.50f), new(0.56f, 0.50f), new(0.80f, 0.86f), new(0.20f, 0.86f)];
    private static readonly Vector2[] SkirtFold = [new(0.48f, 0.52f), new(0.52f, 0.52f), new(0.58f, 0.86f), new(0.42f, 0.86f)];
    private static readonly Vector2[] Bodice = [new(0.435f, 0.385f), new(0.565f, 0.385f), new(0.555f, 0.51f), new(0.445f, 0.51f)];
    private static readonly Vector2[] Veil = [new(0.47f, 0.20f), new(0.53f, 0.20f), new(0.72f, 0.80f), new(0.28f, 0.80f)];

    /// <summary>Straight-alpha RGBA pixels, top row first.</summary>
    public static byte[] Draw(int size)
    {
        // Smaller sizes throw ArgumentOutOfRangeException.
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        var rgba = new byte[size * size * 4];
        // The width of one pixel in unit coordinates, which also sets how wide the edges fade.
        float px = 1f / size;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // The half moves the sample to the pixel's centre: at size 16 the first lies at
                // 0.03125.
                var p = new Vector2((x + 0.5f) * px, (y + 0.5f) * px);
                var c = Shade(p, px);
                int i = (y * size + x) * 4;
                rgba[i] = ToByte(c.X);
                rgba[i + 1] = ToByte(c.Y);
                rgba[i + 2] = ToByte(c.Z);
                rgba[i + 3] = ToByte(c.W);
            }
        }
        return rgba;
    }

    private static Vector4 Shade(Vector2 p, float px)
    {
        // the tile: a rounded square with a soft rose gradient
        float tile = Coverage(RoundedSquare(p, 0.03f, 0.2f), px);
        // Outside the tile the pixel stays fully transparent, and the figure need not be computed.
        if (tile <= 0f) return Vector4.Zero;
        var c = Vector4.Lerp(TileTop, TileBottom, Math.Clamp((p.Y - 0.05f) / 0.9f, 0f, 1f));
        // a pale halo behind the figure
        c = Over(c, new Vector4(1f, 1f, 1f, 0.28f), Coverage(Circle(p, new(0.5f, 0.45f), 0.33f), px * 6f));
        // From here the order of the layers matters: the veil lies behind the hair, and the face
        // covers all but a rim of the hair.
        c = Over(c, new Vector4(1f, 1f, 1f, 0.55f), Coverage(Polygon(p, Veil), px));
        c = Over(c, Hair, Coverage(Circle(p, new(0.5f, 0.285f), 0.095f), px));
        // Subtracting from the distance grows the shape by that much and rounds its corners.
        c = Over(c, Gown, Coverage(Polygon(p, Skirt) - 0.01f, px));
        // Twice the pixel width gives the fold a softer edge than the gown around it.
        c = Over(c, GownShade, Coverage(Polygon(p, SkirtFold), px * 2f));
        c = Over(c, Gown, Coverage(Polygon(p, Bodice) - 0.008f, px));
        c = Over(c, Skin, Coverage(Circle(p, new(0.5f, 0.30f), 0.072f), px));
        c = Over(c, Skin, Coverage(Capsule(p, new(0.5f, 0.36f), new(0.5f, 0.39f), 0.022f), px));
        // the tiara: three gold points over a band
        c = Over(c, Gold, Coverage(Capsule(p, new(0.445f, 0.225f), new(0.555f, 0.225f), 0.012f), px));
        // The middle point sits higher and is larger than its neighbours. The exact comparison
        // holds because 0.5 is the same literal in both places.
        foreach (float x in (ReadOnlySpan<float>)[0.465f, 0.5f, 0.535f])
            c = Over(c, Gold, Coverage(Circle(p, new(x, x == 0.5f ? 0.19f : 0.203f), x == 0.5f ? 0.02f : 0.014f), px));
        // The layers above leave alpha at 1, so the tile's coverage becomes the final alpha and
        // fades the tile's border.
        c.W *= tile;
        return c;
    }

    private static Vector4 Over(Vector4 under, Vector4 colour, float coverage)
    {
        // The colours are mixed without dividing by the resulting alpha, which is right for
        // straight alpha while the layer below is opaque, as it is in Shade. A halo of 0.28 at
        // half coverage mixes in 14 percent white.
        float a = colour.W * coverage;
        var rgb = new Vector3(under.X, under.Y, under.Z) * (1f - a) + new Vector3(colour.X, colour.Y, colour.Z) * a;
        return new Vector4(rgb, under.W + a * (1f - under.W));
    }

    /// <summary>How much of a pixel lies inside a shape whose signed distance is <paramref name="d"/>.</summary>
    private static float Coverage(float d, float px) => Math.Clamp(0.5f - d / px, 0f, 1f);

    private static float Circle(Vector2 p, Vector2 centre, float r) => Vector2.Distance(p, centre) - r;

    private static float Capsule(Vector2 p, Vector2 a, Vector2 b, float r)
    {
        var ab = b - a;
        // Finds the nearest point on the segment, with 0 at a and 1 at b. The two ends must
        // differ, or this divides by zero.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - r;
    }

    private static float RoundedSquare(Vector2 p, float margin, float radius)
    {
        // Symmetry folds the four corners into one. Margin 0.03 and radius 0.2 leave an inner
        // half-width of 0.27, to which the radius is added back below.
        var q = Vector2.Abs(p - new Vector2(0.5f)) - new Vector2(0.5f - margin - radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>Signed distance to a simple polygon: negative inside.</summary>
    private static float Polygon(Vector2 p, Vector2[] v)
    {
        // Distances stay squared through the loop, so one square root at the end is enough.
        float d = Vector2.DistanceSquared(p, v[0]);
        bool inside = false;
        // j trails i by one corner and starts at the last, which closes the outline.
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            // Each edge crossed to the right of the point flips the state, and an odd count means
            // inside. Comparing both ends with the same strict test counts a shared corner
            // consistently and skips horizontal edges, so the divisor is never zero.
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                inside = !inside;
        }
        return (inside ? -1f : 1f) * MathF.Sqrt(d);
    }

    private static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    /// <summary>
    /// Rounds before the cast, which would otherwise cut fractions off, and clamps so that values
    /// outside 0 to 1 cannot wrap.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
