/*
 * Paints app pictures from simple shapes, with coordinates given in box units, so the caller sets
 * position and size through the canvas. Each public method is a scene of its own and shares
 * nothing with the others but the constants and small helpers here. Within a scene, later shapes
 * cover earlier ones, so moving a call changes the picture. A method that shifts or clips the
 * canvas restores it before going on.
 */
using BrideDressUp.ArtGen.Drawing;
using BrideDressUp.ArtGen.UiKit;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Promo;

/// <summary>
/// The icon pictures of the studio's other apps, each drawn in a 200 × 200 box (pixels, y down) so one
/// drawing serves the app button, the promotion picture and the house adverts at any size.
/// </summary>
internal static partial class AppIllustrations
{
    public const float Box = 200f;

    /// <summary>
    /// One style for all solid shapes keeps shading and outlines alike across the pictures; a
    /// change here alters every one of them.
    /// </summary>
    private static readonly ShadeStyle Style = new() { Light = 0.35f, Dark = 0.15f, Rim = 9f, RimStrength = 0.3f, Highlight = 0.45f, Outline = 4f, OutlineStrength = 0.42f };

    /// <summary>
    /// The box has y pointing down, so yUp is false; figure frames use the opposite direction.
    /// </summary>
    private static void Paint(SKCanvas c, SKPath p, SKColor colour) => Painter.Shaded(c, p, colour, Style, yUp: false);

    /// <summary>
    /// Takes the four edges, not a width and height: Rect(78, 18, 122, 86, 12) is 44 wide and 68
    /// high.
    /// </summary>
    private static SKPath Rect(float l, float t, float r, float b, float radius) => Shapes.RoundRect(new SKRect(l, t, r, b), radius);

    /// <summary>The studio's mark: a five-petal blossom with a heart.</summary>
    public static void StudioMark(SKCanvas c)
    {
        for (var i = 0; i < 5; i++)
        {
            // Starting at -90 degrees points the first petal straight up, because y grows
            // downwards: its tip is at (100, 22). Steps of 72 degrees then go clockwise, putting
            // the second tip near (178, 79).
            var a = (-90f + i * 72f) * MathF.PI / 180f;
            using var petal = Shapes.Petal(new SKPoint(100, 104), new SKPoint(100 + 82 * MathF.Cos(a), 104 + 82 * MathF.Sin(a)), 34);
            // With an odd number of petals the colours can't alternate all the way round, so the
            // last and the first are both rose.
            Paint(c, petal, i % 2 == 0 ? Palette.Rose : Palette.Blush);
        }

        // The heart is painted last to cover the point where the petals meet.
        using var heart = UiShapes.Heart(new SKPoint(100, 106), 26);
        Paint(c, heart, Palette.Ivory);
        Sparkle.Star(c, new SKPoint(160, 36), 16, SKColors.White);
    }

    public static void Cake(SKCanvas c)
    {
        using var plate = Shapes.Ellipse(new SKPoint(100, 176), 84, 14);
        Paint(c, plate, Palette.Silver);
        // Each tuple is side inset, top and bottom, listed from the lowest tier up. Every tier
        // reaches a little below the top of the one under it (130 against 128, then 90 against
        // 86), so no gap shows between them.
        var tiers = new[] { (30f, 128f, 170f), (46f, 86f, 130f), (62f, 48f, 90f) };
        foreach (var (inset, top, bottom) in tiers)
        {
            using var tier = Rect(inset, top, Box - inset, bottom, 12);
            Paint(c, tier, Palette.Ivory);
            // The icing keeps 6 clear of each side and hangs from 4 below the tier's top; for the
            // lowest tier that is x 36 to 164 at y 132.
            UiShapes.Scallops(c, inset + 6, Box - inset - 6, top + 4, 14, Palette.Blush, hanging: true);
        }

        // The roses come after all the tiers, since those at y 126 and 84 lie across the joins.
        Lace.Rose(c, new SKPoint(100, 40), 16, Palette.Rose);
        Lace.Rose(c, new SKPoint(60, 126), 12, Palette.Rose, 40);
        Lace.Rose(c, new SKPoint(140, 126), 12, Palette.Blush, 80);
        Lace.Rose(c, new SKPoint(100, 84), 11, Palette.Blush, 20);
        Sparkle.Star(c, new SKPoint(160, 40), 14, SKColors.White);
    }

    public static void NailPolish(SKCanvas c)
    {
        using var cap = Rect(78, 18, 122, 86, 12);
        Paint(c, cap, Palette.Gold);
        // The bottle starts at y = 80 and the cap ends at 86, so painting the bottle second hides
        // the cap's lower edge.
        using var bottle = Rect(46, 80, 154, 182, 34);
        Paint(c, bottle, Tones.Hex("#F38BAA"));
        using var label = Rect(70, 112, 130, 150, 12);
        Paint(c, label, Palette.Ivory);
        using var heart = UiShapes.Heart(new SKPoint(100, 132), 12);
        Paint(c, heart, Palette.Rose);
        // The blur gives the shine a soft edge. It is drawn over the label too, whose left side it
        // overlaps by 4.
        using var shine = Paints.Blurred(Tones.WithAlpha(SKColors.White, 0.8f), 4f);
        c.DrawRoundRect(new SKRect(60, 94, 74, 160), 7, 7, shine);
        Sparkle.Star(c, new SKPoint(164, 60), 16, SKColors.White);
        Sparkle.Star(c, new SKPoint(34, 50), 10, SKColors.White);
    }

    public static void PetSpa(SKCanvas c)
    {
        var fur = Tones.Hex("#F3DCC3");
        // The ears are centred at x = 38 and 162 and painted first, so the head covers their inner
        // halves.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shapes.Ellipse(new SKPoint(100 + side * 62, 96), 22, 40);
            Paint(c, ear, Tones.Hex("#DDB896"));
        }

        using var head = Shapes.Ellipse(new SKPoint(100, 110), 62, 56);
        Paint(c, head, fur);
        using var muzzle = Shapes.Ellipse(new SKPoint(100, 132), 30, 22);
        Paint(c, muzzle, Palette.Ivory);
        using var nose = Shapes.Ellipse(new SKPoint(100, 124), 10, 7);
        Paint(c, nose, Tones.Hex("#8E5A6A"));
        using var eye = Paints.Fill(Tones.Hex("#6B4A5A"));
        c.DrawCircle(78, 104, 7, eye);
        c.DrawCircle(122, 104, 7, eye);
        using var glint = Paints.Fill(SKColors.White);
        // Both glints sit 2 up and 2 left of their eye's centre, not mirrored, for a single light
        // direction.
        c.DrawCircle(76, 102, 2.5f, glint);
        c.DrawCircle(120, 102, 2.5f, glint);
        using var blush = Paints.Fill(Tones.WithAlpha(Palette.Rose, 0.6f));
        c.DrawOval(new SKRect(56, 118, 72, 128), blush);
        c.DrawOval(new SKRect(128, 118, 144, 128), blush);
        // Bubbles are see-through and come last, so the fur and ears show through those that
        // overlap the dog.
        foreach (var (x, y, r) in new[] { (64f, 60f, 20f), (92f, 50f, 24f), (124f, 56f, 20f), (150f, 160f, 16f), (40f, 160f, 12f), (170f, 120f, 10f) })
        {
            Bubble(c, new SKPoint(x, y), r);
        }
    }

    /// <summary>
    /// Offsets and glint scale with r, while the rim keeps a width of 2.5 at every size. For r = 20
    /// the glint is 7 up and 7 left with a radius of 4.4; its far edge stays at about 0.72 r,
    /// inside the rim.
    /// </summary>
    private static void Bubble(SKCanvas c, SKPoint at, float r)
    {
        using var fill = Paints.Fill(Tones.WithAlpha(Palette.SkyBlue, 0.55f));
        c.DrawCircle(at, r, fill);
        using var rim = Paints.Stroke(Tones.WithAlpha(Tones.Darker(Palette.SkyBlue, 0.3f), 0.7f), 2.5f);
        c.DrawCircle(at, r, rim);
        using var glint = Paints.Fill(Tones.WithAlpha(SKColors.White, 0.9f));
        c.DrawCircle(at.X - r * 0.35f, at.Y - r * 0.35f, r * 0.22f, glint);
    }

    public static void TeaParty(SKCanvas c)
    {
        var china = Palette.Snow;
        // The spout's two root corners lie inside the pot, which is painted later and hides them.
        using var spout = new SKPath();
        spout.MoveTo(140, 120);
        spout.CubicTo(160, 110, 166, 80, 184, 74);
        spout.LineTo(188, 84);
        spout.CubicTo(176, 92, 170, 130, 146, 146);
        spout.Close();
        Paint(c, spout, china);
        using var handle = Paints.Stroke(Tones.OutlineOf(china, 0.4f), 18);
        // Angles run clockwise from the right, so 90 plus a sweep of 180 draws the left half of
        // the oval, from the bottom through x = 20 to the top. An open arc has no area for Paint
        // to shade, so the outline is made by hand: 18 wide below, 11 wide above, leaving 3.5 on
        // each side.
        c.DrawArc(new SKRect(20, 90, 70, 150), 90, 180, false, handle);
        using var handleFill = Paints.Stroke(china, 11);
        c.DrawArc(new SKRect(20, 90, 70, 150), 90, 180, false, handleFill);
        using var pot = Shapes.Ellipse(new SKPoint(100, 130), 60, 48);
        Paint(c, pot, china);
        using var lid = Shapes.Ellipse(new SKPoint(100, 84), 36, 12);
        Paint(c, lid, Palette.Blush);
        using var knob = Shapes.Ellipse(new SKPoint(100, 70), 10, 10);
        Paint(c, knob, Palette.Gold);
        using var band = Paints.Stroke(Palette.Gold, 4);
        // The sweep from 20 to 160 degrees follows the lower front of the oval, so the gold band
        // seems to curve round the pot.
        c.DrawArc(new SKRect(40, 100, 160, 150), 20, 140, false, band);
        Lace.Rose(c, new SKPoint(100, 130), 16, Palette.Rose);
        Lace.Flower(c, new SKPoint(74, 126), 9, Palette.Lavender, Palette.Butter);
        Lace.Flower(c, new SKPoint(126, 126), 9, Palette.Mint, Palette.Butter);
    }

    public static void HairSalon(SKCanvas c)
    {
        using var handle = Rect(88, 120, 112, 190, 12);
        Paint(c, handle, Palette.Gold);
        // The frame is painted over the top of the handle, and the smaller glass leaves a gold
        // ring 14 wide.
        using var frame = Shapes.Ellipse(new SKPoint(100, 80), 66, 72);
        Paint(c, frame, Palette.Gold);
        using var glass = Shapes.Ellipse(new SKPoint(100, 80), 52, 58);
        using var glassFill = Paints.Gradient(new SKPoint(60, 30), new SKPoint(140, 130), Palette.SkyBlue, Palette.Lavender, Palette.Blush);
        c.DrawPath(glass, glassFill);
        using var shine = Paints.Stroke(Tones.WithAlpha(SKColors.White, 0.8f), 7);
        c.DrawArc(new SKRect(62, 36, 138, 124), 200, 50, false, shine);
        using var crown = new SKPath();
        crown.MoveTo(70, 24);
        crown.LineTo(76, 0);
        crown.LineTo(88, 14);
        crown.LineTo(100, -4);
        crown.LineTo(112, 14);
        crown.LineTo(124, 0);
        crown.LineTo(130, 24);
        crown.Close();
        c.Save();
        // The crown's points go up to y = -4, above the box; the shift of 16 brings the tallest to
        // y = 12. It is undone at once so the sparkle and gem keep their own positions.
        c.Translate(0, 16);
        Paint(c, crown, Palette.Butter);
        c.Restore();
        Sparkle.Star(c, new SKPoint(120, 70), 14, SKColors.White);
        Sparkle.Gem(c, new SKPoint(100, 160), 8, 8, Palette.Ruby, yUp: false);
    }

    public static void IceCream(SKCanvas c)
    {
        using var cone = new SKPath();
        cone.MoveTo(56, 100);
        cone.LineTo(144, 100);
        cone.LineTo(100, 192);
        cone.Close();
        Paint(c, cone, Tones.Hex("#F1C98F"));
        // The waffle lines run past the cone's slanting sides, so they are clipped to its shape.
        // The clip must be restored before the scoops, or they would be cut to the cone as well.
        c.Save();
        c.ClipPath(cone, SKClipOperation.Intersect, true);
        using var grid = Paints.Stroke(Tones.Hex("#D9A96A"), 3);
        for (var i = -4; i <= 4; i++)
        {
            // Starting points are 22 apart along the cone's top, and each carries two lines that
            // drift 60 right and 60 left on the way down, which makes the diamond pattern.
            c.DrawLine(100 + i * 22, 100, 100 + i * 22 + 60, 192, grid);
            c.DrawLine(100 + i * 22, 100, 100 + i * 22 - 60, 192, grid);
        }

        c.Restore();
        // The lower scoop covers the cone's top edge at y = 100, and the upper scoop then overlaps
        // the lower one.
        using var lower = Shapes.Ellipse(new SKPoint(100, 92), 52, 34);
        Paint(c, lower, Palette.Mint);
        using var upper = Shapes.Ellipse(new SKPoint(100, 58), 44, 36);
        Paint(c, upper, Tones.Hex("#F7B7C8"));
        using var cherry = Shapes.Ellipse(new SKPoint(106, 20), 13, 13);
        Paint(c, cherry, Palette.Ruby);
        using var stem = Paints.Stroke(Palette.DeepLeaf, 3);
        c.DrawLine(108, 8, 118, -6, stem);
        using var sprinkles = Paints.Stroke(Palette.Butter, 4);
        // The sign of dx sets the lean: (116, 62) with -6 runs down to the left, to (110, 66).
        foreach (var (x, y, dx) in new[] { (80f, 50f, 6f), (116f, 62f, -6f), (96f, 70f, 5f), (120f, 44f, 4f) })
        {
            c.DrawLine(x, y, x + dx, y + 4, sprinkles);
        }
    }
}
