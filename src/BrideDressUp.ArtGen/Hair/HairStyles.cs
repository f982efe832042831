using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Hair;

/// <summary>
/// The twelve catalogue styles (and the default hair). Index order: hair-1_1…1_3, hair-2_1…2_3 (the
/// two-part styles with a back part), hair-3_1…3_3, hair-4_1…4_3.
/// </summary>
public static class HairStyles
{
    public static readonly SKColor Chestnut = Tones.Hex("#8A5A3C");
    public static readonly SKColor Platinum = Tones.Hex("#EDE3CF");
    public static readonly SKColor Black = Tones.Hex("#3A3034");
    public static readonly SKColor Honey = Tones.Hex("#D9AE6A");
    public static readonly SKColor Auburn = Tones.Hex("#A8502E");
    public static readonly SKColor DarkBrown = Tones.Hex("#5A3A2C");
    public static readonly SKColor Copper = Tones.Hex("#C2703E");
    public static readonly SKColor Golden = Tones.Hex("#E6C27A");
    public static readonly SKColor LightBrown = Tones.Hex("#A67B56");
    public static readonly SKColor Espresso = Tones.Hex("#4A3128");
    public static readonly SKColor Ash = Tones.Hex("#CDBFA6");
    public static readonly SKColor Strawberry = Tones.Hex("#D99A78");
    /// <summary>
    /// Static fields are initialised in textual order, so this has to stay above Default, which
    /// reads it; below it, Default would capture an empty colour.
    /// </summary>
    public static readonly SKColor Brunette = Tones.Hex("#6E4632");

    /// <summary>
    /// Each call builds a new list with new HairStyle records. A style without a fourth argument
    /// has a null Back, so callers must check it before drawing the layer behind the body.
    /// </summary>
    public static IReadOnlyList<HairStyle> Catalogue() =>
    [
        new("hair-1_1", Chestnut, LowChignon),
        new("hair-1_2", Platinum, Pixie),
        new("hair-1_3", Black, TopBun),
        new("hair-2_1", Honey, LongStraightFront, LongStraightBack),
        new("hair-2_2", Auburn, LongWavesFront, LongWavesBack),
        new("hair-2_3", DarkBrown, HalfUpFront, HalfUpBack),
        new("hair-3_1", Copper, Bob),
        new("hair-3_2", Golden, SideBraid),
        new("hair-3_3", LightBrown, CrownBraid),
        new("hair-4_1", Espresso, ShoulderCurls),
        new("hair-4_2", Ash, Ponytail),
        new("hair-4_3", Strawberry, RomanticUpdo),
    ];

    /// <summary>The figure's own hair: long soft waves in a warm brunette.</summary>
    public static readonly HairStyle Default = new("default-hair", Brunette, LongWavesFront, LongWavesBack);

    private static void LowChignon(SKCanvas c, SKColor color)
    {
        // the hair is swept back over the viewer's left ear into a chignon that peeks out behind the head
        HairPaint.Bun(c, new SKPoint(-1.02f, 6.95f), 0.27f, 0.3f, Tones.Darker(color, 0.06f));
        HairPaint.Bun(c, new SKPoint(-1.12f, 6.62f), 0.17f, 0.17f, color);
        using var cap = HairShapes.Cap(6.25f, 0.9f, HairShapes.SweptBangs(6.25f));
        HairPaint.Mass(c, cap, color, new SKPoint(-0.35f, 7.4f));
        HairPaint.Lock(c, [new(-0.55f, 7.45f), new(-0.86f, 7.2f), new(-1.0f, 6.9f)], [0.12f, 0.14f, 0.06f], Tones.Lighter(color, 0.04f), 0.8f);
        Tendril(c, 1f, color);
        Tendril(c, -1f, color);
    }

    private static void Pixie(SKCanvas c, SKColor color)
    {
        // The height of 7.95 instead of the default 7.9 lifts only the three topmost contour
        // points; the crown corners at 7.1 and 7.55 are fixed in Cap.
        using var cap = HairShapes.Cap(6.35f, 0.92f, HairShapes.SweptBangs(6.35f), 7.95f);
        HairPaint.Mass(c, cap, color, new SKPoint(-0.4f, 7.45f), 40);
        // short feathered tips over the forehead and at the sides
        foreach (var (x, y, dx) in new[] { (0.1f, 7.1f, 0.22f), (0.35f, 7.02f, 0.2f), (0.58f, 6.95f, 0.15f), (0.86f, 6.5f, 0.02f), (-0.86f, 6.55f, -0.02f) })
        {
            // Each tip runs from a root above the hairline down to a fine point, leaning by dx.
            // For (0.1, 7.1, 0.22) the spine is (-0.076, 7.35), (0.1, 7.15), (0.188, 7.02); a
            // negative dx leans the tip to the left. The widths pair up with the spine points, so
            // both lists need the same length.
            HairPaint.Lock(c, [new(x - dx * 0.8f, y + 0.25f), new(x, y + 0.05f), new(x + dx * 0.4f, y - 0.08f)], [0.08f, 0.06f, 0.01f], color, 0.7f);
        }
    }

    private static void TopBun(SKCanvas c, SKColor color)
    {
        // the bun stays below the top of the frame (8.2) so nothing of it is cut off
        HairPaint.Bun(c, new SKPoint(0f, 7.9f), 0.36f, 0.24f, color);
        // a soft side parting and loose wisps at the temples, so the pulled-back hair does not sit like a helmet
        using var cap = HairShapes.Cap(6.5f, 0.9f, HairShapes.SweptBangs(6.5f), 7.84f);
        HairPaint.Mass(c, cap, color, new SKPoint(-0.3f, 7.5f), 36);
        using var band = Paints.Stroke(Tones.Darker(color, 0.4f), 0.045f);
        c.DrawLine(new SKPoint(-0.26f, 7.76f), new SKPoint(0.26f, 7.76f), band);
        Tendril(c, 1f, color);
        Tendril(c, -1f, color);
    }

    private static void LongStraightFront(SKCanvas c, SKColor color)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            // the locks fall from behind the ears over the shoulders
            var (spine, widths) = HairShapes.SideLock(side, 3.9f, 0f, 0.2f, 0.9f, 6.2f);
            HairPaint.Lock(c, spine, widths, color);
        }

        using var cap = HairShapes.Cap(6.2f, 0.95f, HairShapes.MiddlePart(6.2f));
        HairPaint.Mass(c, cap, color, new SKPoint(0f, 7.55f));
    }

    private static void LongStraightBack(SKCanvas c, SKColor color)
    {
        // LongBack reaches its full half-width of 1.3 from its fourth step on, at y = 3.7, and
        // drops almost straight from there because the wave is 0. The darker tone sets this layer
        // off from the front one.
        using var back = HairShapes.LongBack(2.5f, 1.3f, 0f);
        HairPaint.Mass(c, back, Tones.Darker(color, 0.12f), new SKPoint(0f, 7.5f), 40);
    }

    private static void LongWavesFront(SKCanvas c, SKColor color)
    {
        // the locks fall from behind the ears over the shoulders
        var (r, rw) = HairShapes.SideLock(1f, 3.6f, 0.07f, 0.21f, 0.9f, 6.2f);
        HairPaint.Lock(c, r, rw, color);
        var (l, lw) = HairShapes.SideLock(-1f, 4.3f, 0.06f, 0.19f, 0.9f, 6.2f);
        HairPaint.Lock(c, l, lw, color);
        using var cap = HairShapes.Cap(6.2f, 0.96f, HairShapes.SweptBangs(6.2f));
        HairPaint.Mass(c, cap, color, new SKPoint(-0.38f, 7.45f));
    }

    private static void LongWavesBack(SKCanvas c, SKColor color)
    {
        // A wave of 0.1 pushes the edge in on odd steps and out on even ones, growing towards the
        // hem: step 5 gives x = 1.42 - 0.083 = 1.337 and step 6 gives 1.52.
        using var back = HairShapes.LongBack(2.2f, 1.42f, 0.1f);
        HairPaint.Mass(c, back, Tones.Darker(color, 0.12f), new SKPoint(-0.3f, 7.5f), 44);
    }

    /// <summary>
    /// The braid must follow the cap, since it runs across it from side to side and peaks at 7.8,
    /// just inside the cap's top of 7.9.
    /// </summary>
    private static void HalfUpFront(SKCanvas c, SKColor color)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            Ringlets(c, side, 5.8f, 3.8f, color, 0.95f);
        }

        using var cap = HairShapes.Cap(6.4f, 0.93f, HairShapes.MiddlePart(6.4f));
        HairPaint.Mass(c, cap, color, new SKPoint(0f, 7.55f));
        // the twisted half-up band across the back of the crown
        HairPaint.Braid(c, [new(-0.88f, 6.95f), new(-0.5f, 7.62f), new(0f, 7.8f), new(0.5f, 7.62f), new(0.88f, 6.95f)], 0.16f, 0f, Tones.Lighter(color, 0.05f));
    }

    private static void HalfUpBack(SKCanvas c, SKColor color)
    {
        using var back = HairShapes.LongBack(2.7f, 1.38f, 0.14f);
        HairPaint.Mass(c, back, Tones.Darker(color, 0.1f), new SKPoint(0f, 7.5f), 40);
        foreach (var side in new[] { 1f, -1f })
        {
            // Here side is more than a sign: 1.15 also scales the x positions, so the ringlets
            // hang at 1.15 and about 0.99, outside the pair at 0.95 and 0.81 that HalfUpFront
            // draws.
            Ringlets(c, side * 1.15f, 5.0f, 2.9f, Tones.Darker(color, 0.05f), 1f);
        }
    }

    private static void Bob(SKCanvas c, SKColor color)
    {
        // a chin-length bob with a side parting, its ends curling softly in under the jaw
        using var bob = Shapes.SmoothClosed(
        [
            new(0.72f, 6.9f), new(0.82f, 6.4f), new(0.84f, 5.9f), new(0.92f, 5.52f), new(1.06f, 5.42f), new(1.16f, 5.6f),
            new(1.15f, 6.2f), new(1.07f, 7.0f), new(0.84f, 7.55f), new(0.45f, 7.86f), new(0f, 7.92f), new(-0.45f, 7.86f),
            new(-0.84f, 7.55f), new(-1.07f, 7.0f), new(-1.15f, 6.2f), new(-1.16f, 5.6f), new(-1.06f, 5.42f), new(-0.92f, 5.52f),
            new(-0.84f, 5.9f), new(-0.82f, 6.4f), new(-0.76f, 6.85f), new(-0.55f, 7.12f), new(-0.28f, 7.28f), new(-0.12f, 7.33f),
            new(0.1f, 7.2f), new(0.4f, 7.06f),
        ], 0.9f);
        HairPaint.Mass(c, bob, color, new SKPoint(-0.18f, 7.62f), 44);
        // the ends turn under: a darker curl line just above the tips
        foreach (var side in new[] { 1f, -1f })
        {
            using var curl = Shapes.SmoothOpen([new(side * 0.9f, 5.62f), new(side * 1.02f, 5.52f), new(side * 1.12f, 5.64f)]);
            using var line = Paints.Stroke(Tones.Darker(color, 0.45f).WithAlpha(160), 0.02f);
            c.DrawPath(curl, line);
        }
    }

    private static void SideBraid(SKCanvas c, SKColor color)
    {
        using var cap = HairShapes.Cap(6.3f, 0.92f, HairShapes.SweptBangs(6.3f));
        HairPaint.Mass(c, cap, color, new SKPoint(-0.38f, 7.45f));
        // the braid passes behind the viewer's right ear and comes forward over the shoulder
        HairPaint.Braid(c, [new(0.98f, 6.95f), new(1.17f, 6.3f), new(1.17f, 5.6f), new(0.98f, 4.9f), new(0.72f, 4.2f), new(0.56f, 3.5f)], 0.26f, 0.4f, color);
        HairPaint.Tie(c, new SKPoint(0.55f, 3.45f), 0.07f);
        HairPaint.Lock(c, [new(0.55f, 3.42f), new(0.58f, 3.2f), new(0.53f, 3.0f)], [0.08f, 0.09f, 0.02f], color);
        Tendril(c, -1f, color);
    }

    private static void CrownBraid(SKCanvas c, SKColor color)
    {
        // The low cap of 7.8 lets the braid, which peaks at 7.92, stand out above the head as a
        // crown. Its ends at 6.6 stay above the cap's side bottom of 6.35, so they rest on hair.
        using var cap = HairShapes.Cap(6.35f, 0.88f, HairShapes.PulledBack(6.35f), 7.8f);
        HairPaint.Mass(c, cap, color, new SKPoint(0f, 7.7f), 28);
        HairPaint.Braid(c, [new(-0.88f, 6.6f), new(-0.78f, 7.35f), new(-0.4f, 7.82f), new(0f, 7.92f), new(0.4f, 7.82f), new(0.78f, 7.35f), new(0.88f, 6.6f)], 0.24f, 0f, Tones.Lighter(color, 0.06f));
        Tendril(c, 1f, color);
        Tendril(c, -1f, color);
    }

    private static void ShoulderCurls(SKCanvas c, SKColor color)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            // The ringlets start at 6.6, higher than the cap's side bottom of 6.3, so that the cap
            // drawn next overlaps the inner roots.
            Ringlets(c, side, 6.6f, 4.9f, color, 1.05f);
        }

        using var cap = HairShapes.Cap(6.3f, 0.98f, HairShapes.SweptBangs(6.3f), 7.98f);
        HairPaint.Mass(c, cap, color, new SKPoint(-0.38f, 7.45f), 40);
    }

    private static void Ponytail(SKCanvas c, SKColor color)
    {
        // the tail falls behind the head and swings out past the viewer's left shoulder
        HairPaint.Lock(c, [new(-0.4f, 7.85f), new(-0.95f, 7.6f), new(-1.12f, 6.8f), new(-1.05f, 5.9f), new(-1.15f, 5.1f), new(-1.02f, 4.6f)], [0.16f, 0.22f, 0.24f, 0.22f, 0.16f, 0.03f], Tones.Darker(color, 0.06f));
        // The cap follows the tail and covers the inner edge of its root; the tie then goes on
        // top, over the place where the tail leaves the head.
        using var cap = HairShapes.Cap(6.4f, 0.88f, HairShapes.PulledBack(6.4f));
        HairPaint.Mass(c, cap, color, new SKPoint(-0.3f, 7.8f), 30);
        HairPaint.Tie(c, new SKPoint(-0.58f, 7.78f), 0.09f);
        Tendril(c, 1f, color);
    }

    private static void RomanticUpdo(SKCanvas c, SKColor color)
    {
        // a soft, loosely piled bun
        HairPaint.Bun(c, new SKPoint(-0.22f, 7.9f), 0.26f, 0.2f, Tones.Darker(color, 0.05f));
        HairPaint.Bun(c, new SKPoint(0.24f, 7.92f), 0.26f, 0.2f, Tones.Darker(color, 0.03f));
        HairPaint.Bun(c, new SKPoint(0f, 7.95f), 0.3f, 0.19f, color);
        using var cap = HairShapes.Cap(6.4f, 0.9f, HairShapes.SweptBangs(6.4f));
        HairPaint.Mass(c, cap, color, new SKPoint(-0.38f, 7.45f));
        // loose curls at the temples, springing in front of the hairline
        foreach (var side in new[] { 1f, -1f })
        {
            HairPaint.Ringlet(c, new SKPoint(side * 0.76f, 7.1f), 0.42f, 0.06f, 0.045f, Tones.Lighter(color, 0.04f), side * 0.03f);
        }
    }

    /// <summary>A thin wavy strand escaping at the temple, in front of the ear.</summary>
    private static void Tendril(SKCanvas c, float side, SKColor color) =>
        HairPaint.Lock(c, [new(side * 0.77f, 6.98f), new(side * 0.7f, 6.68f), new(side * 0.655f, 6.42f), new(side * 0.675f, 6.2f)], [0.045f, 0.05f, 0.035f, 0.006f], color, 0.8f);

    /// <summary>Two corkscrew ringlets side by side from top to bottom on one side (x scaled by side).</summary>
    private static void Ringlets(SKCanvas c, float side, float top, float bottom, SKColor color, float x)
    {
        // Assumes top is above bottom, since y points up and the difference is used as a length.
        var length = top - bottom;
        // The inner ringlet goes first and is darker, thinner and shorter, so it reads as lying
        // behind. With top 5.8 and bottom 3.8 it starts at 5.68, is 1.64 long and ends at 4.04.
        // The last argument has opposite signs for the two ringlets and flips with side, which
        // keeps left and right mirrored.
        HairPaint.Ringlet(c, new SKPoint(side * (x - 0.14f), top - 0.12f), length * 0.82f, 0.11f, 0.08f, Tones.Darker(color, 0.08f), side * 0.04f);
        HairPaint.Ringlet(c, new SKPoint(side * x, top), length, 0.13f, 0.09f, color, -side * 0.05f);
    }
}
