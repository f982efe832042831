/*
 * Draws the intro pictures at fixed pixel coordinates, building each from back to front so that
 * later shapes cover earlier ones. StartButton, Decoration, Title and BannerPlaceholder each draw
 * a whole picture and do not depend on one another. Title and BannerPlaceholder share Lettering,
 * with sizes from ArtFonts.Fit, so a change there alters both. Petal, Flourish and Ring draw
 * single motifs for them. No state is kept between calls, and the canvas is not cleared first.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.UiKit;

/// <summary>The intro screen's pieces: the start button, the turning ornament, the title and the logo strip.</summary>
internal static class IntroArt
{
    /// <summary>
    /// BannerPlaceholder draws this as one line, but Title spells out its two lines itself, so a
    /// new name has to be changed there too.
    /// </summary>
    public const string GameTitle = "Bride Dress Up";

    public static void StartButton(SKCanvas c)
    {
        var centre = new SKPoint(180, 176);
        using (var halo = Paints.Glow(Tones.WithAlpha(Palette.Butter, 0.7f), centre, 176))
        {
            c.DrawCircle(centre, 176, halo);
        }

        using var ring = Shapes.Ellipse(centre, 150, 150);
        UiShapes.Glossy(c, ring, Palette.Gold, 4f, shadow: 10f);
        using var disc = Shapes.Ellipse(centre, 128, 128);
        UiShapes.Glossy(c, disc, UiShapes.ButtonRose, 4f, shadow: 0f);
        using (var dots = Paints.Fill(Tones.WithAlpha(SKColors.White, 0.9f)))
        {
            // 24 steps of 15 degrees close the circle; radius 139 is midway between the disc's 128
            // and the ring's 150.
            for (var i = 0; i < 24; i++)
            {
                var a = i * 15f * MathF.PI / 180f;
                c.DrawCircle(centre.X + 139 * MathF.Cos(a), centre.Y + 139 * MathF.Sin(a), 3.2f, dots);
            }
        }

        using var play = new SKPath();
        play.MoveTo(150, 96);
        play.LineTo(228, 140);
        play.LineTo(150, 184);
        play.Close();
        using var rounded = new SKPath();
        // The corner effect belongs to a paint, and Glyph uses its own paints, so GetFillPath
        // bakes the rounding into a path that Glyph can then outline and fill.
        using (var corner = Paints.Fill(SKColors.White))
        {
            corner.PathEffect = SKPathEffect.CreateCorner(12f);
            corner.GetFillPath(play, rounded);
        }

        using (var g = new Glyph())
        {
            // Glyph disposes its parts and rounded has its own using, so Glyph gets a copy. Halo 0
            // skips the white pass and leaves only the 3-pixel outline.
            g.Fill(new SKPath(rounded)).Draw(c, Palette.White, 0f, 3f);
        }

        ArtFonts.Draw(c, "Play", 180, 262, ArtFonts.Rounded, 64, Palette.White, Tones.Darker(UiShapes.ButtonRose, 0.35f), 8f);
    }

    /// <summary>A twelve-fold flower ring: it looks the same at every twelfth of a turn, so turning it reads as calm.</summary>
    public static void Decoration(SKCanvas c)
    {
        var centre = new SKPoint(256, 256);
        using (var glow = Paints.Glow(Tones.WithAlpha(Palette.White, 0.6f), centre, 250))
        {
            c.DrawCircle(centre, 250, glow);
        }

        for (var i = 0; i < 12; i++)
        {
            var a = i * 30f;
            Petal(c, centre, a, 240, 150, 34, Palette.Blush);
        }

        // The extra 15 degrees, half a step, sets these shorter petals between the outer ones.
        for (var i = 0; i < 12; i++)
        {
            Petal(c, centre, i * 30f + 15f, 190, 120, 26, Palette.Lavender);
        }

        // Drawn after the petals, so the stroke, from 115.5 to 120.5, covers the lavender petals'
        // inner ends at 120.
        using (var ring = Paints.Stroke(Palette.Gold, 5f))
        {
            c.DrawCircle(centre, 118, ring);
        }

        for (var i = 0; i < 24; i++)
        {
            var a = (i * 15f) * MathF.PI / 180f;
            Sparkle.Pearl(c, new SKPoint(centre.X + 118 * MathF.Cos(a), centre.Y + 118 * MathF.Sin(a)), 7, null, yUp: false);
        }

        // The same half step puts the stars in the gaps between the outer petals, close to the
        // radius of their tips.
        for (var i = 0; i < 12; i++)
        {
            var a = (i * 30f + 15f) * MathF.PI / 180f;
            Sparkle.Star(c, new SKPoint(centre.X + 235 * MathF.Cos(a), centre.Y + 235 * MathF.Sin(a)), 12, SKColors.White);
        }

        using var thin = Paints.Stroke(Tones.WithAlpha(Palette.Gold, 0.7f), 2.5f);
        thin.PathEffect = SKPathEffect.CreateDash([6f, 8f], 0f);
        c.DrawCircle(centre, 96, thin);
    }

    /// <summary>
    /// The petal lies along angleDeg, with inner and outer as distances from the centre. Angle 0
    /// points right and grows clockwise, as canvas y points down: outer 240 at 30 degrees puts the
    /// tip near (464, 376).
    /// </summary>
    private static void Petal(SKCanvas c, SKPoint centre, float angleDeg, float outer, float inner, float half, SKColor colour)
    {
        var a = angleDeg * MathF.PI / 180f;
        var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        using var petal = Shapes.Petal(centre + Shapes.Scale(dir, inner), centre + Shapes.Scale(dir, outer), half);
        Painter.Shaded(c, petal, colour, UiShapes.Style(half * 2f), yUp: false);
        using var vein = Paints.Stroke(Tones.WithAlpha(Palette.White, 0.8f), 2f);
        // Stops short of both ends: a petal from 150 to 240 gets a vein from 160 to 222.
        c.DrawLine(centre + Shapes.Scale(dir, inner + 10), centre + Shapes.Scale(dir, outer - 18), vein);
    }

    /// <summary>The title in two lines of rose script, with a white and a deeper rose outline, under a ring and bows.</summary>
    public static void Title(SKCanvas c)
    {
        Ring(c, new SKPoint(450, 64));
        var face = ArtFonts.Script;
        // Fit shrinks in proportion: a word 950 wide at size 230 would get 230 * 760 / 950 = 184.
        // It measures the text without its outline, which adds 0.08 of the size on each side.
        Lettering(c, "Bride", 450, 290, face, ArtFonts.Fit("Bride", face, 230, 760));
        Lettering(c, "Dress Up", 450, 470, face, ArtFonts.Fit("Dress Up", face, 170, 820));
        Flourish(c, 450, 544, 330);
        Sparkle.Star(c, new SKPoint(130, 170), 20, SKColors.White);
        Sparkle.Star(c, new SKPoint(790, 330), 16, SKColors.White);
        Sparkle.Star(c, new SKPoint(120, 420), 12, SKColors.White);
    }

    /// <summary>The logo strip shown where the banner would be: a lace-edged band with the title.</summary>
    public static void BannerPlaceholder(SKCanvas c)
    {
        var r = new SKRect(0, 0, 1080, 150);
        using (var band = Paints.Gradient(new SKPoint(0, 0), new SKPoint(1080, 0), Tones.Hex("#FCE3EA"), Palette.Ivory, Tones.Hex("#EEE4F6")))
        {
            c.DrawRect(r, band);
        }

        UiShapes.Scallops(c, 0, 1080, 150, 30, Tones.Hex("#FBEFF1"), hanging: true);
        using (var line = Paints.Stroke(Palette.Gold, 3f))
        {
            c.DrawLine(0, 150, 1080, 150, line);
        }

        // The two groups mirror each other about x 540: 60, 116 and 172 against 1020, 964 and 908.
        // The middle rose of each is ivory and sits 22 lower.
        for (var i = 0; i < 3; i++)
        {
            Lace.Rose(c, new SKPoint(60 + i * 56, 70 + (i % 2) * 22), 26, i == 1 ? Palette.Ivory : Palette.Rose, i * 40f);
            Lace.Rose(c, new SKPoint(1020 - i * 56, 70 + (i % 2) * 22), 26, i == 1 ? Palette.Ivory : Palette.Blush, i * 70f);
        }

        // 640 centred on 540 spans 220 to 860, which keeps the title between the innermost roses
        // at 172 and 908.
        var size = ArtFonts.Fit(GameTitle, ArtFonts.Script, 96, 640);
        Lettering(c, GameTitle, 540, 104, ArtFonts.Script, size);
        Sparkle.Star(c, new SKPoint(230, 40), 10, SKColors.White);
        Sparkle.Star(c, new SKPoint(850, 120), 12, SKColors.White);
    }

    /// <summary>Script lettering in rose with a white and then a deeper rose outline.</summary>
    public static void Lettering(SKCanvas c, string text, float x, float y, SKTypeface face, float size)
    {
        var rose = Tones.Hex("#E46D92");
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        using (var shadow = Paints.Blurred(Tones.WithAlpha(Tones.Darker(rose, 0.6f), 0.35f), size * 0.04f))
        {
            c.DrawText(text, x, y + size * 0.05f, SKTextAlign.Center, font, shadow);
        }

        // Strokes straddle the letter edge, so the wider one must come first: at size 100 this
        // reaches 8 out and the white 5, leaving a 3-pixel deep rose rim. The fill comes last to
        // cover the strokes' inner halves.
        using (var deep = Paints.Stroke(Tones.Darker(rose, 0.35f), size * 0.16f))
        {
            c.DrawText(text, x, y, SKTextAlign.Center, font, deep);
        }

        using (var white = Paints.Stroke(SKColors.White, size * 0.1f))
        {
            c.DrawText(text, x, y, SKTextAlign.Center, font, white);
        }

        using var fill = Paints.Gradient(new SKPoint(x, y - size * 0.75f), new SKPoint(x, y), Tones.Hex("#F7A8C0"), rose, Tones.Darker(rose, 0.1f));
        c.DrawText(text, x, y, SKTextAlign.Center, font, fill);
    }

    private static void Flourish(SKCanvas c, float cx, float y, float half)
    {
        using var line = Paints.Stroke(Palette.Gold, 5f);
        using var path = new SKPath();
        path.MoveTo(cx - half, y - 14);
        // The two curves mirror each other about cx and meet there in a downward point, which the
        // heart, drawn last, sits over.
        path.CubicTo(cx - half * 0.6f, y + 24, cx - half * 0.3f, y - 30, cx, y);
        path.CubicTo(cx + half * 0.3f, y - 30, cx + half * 0.6f, y + 24, cx + half, y - 14);
        using var deep = Paints.Stroke(Tones.OutlineOf(Palette.Gold, 0.3f), 9f);
        // The 9-wide dark stroke goes under the 5-wide gold one, leaving a 2-pixel rim on each
        // side.
        c.DrawPath(path, deep);
        c.DrawPath(path, line);
        using var heart = UiShapes.Heart(new SKPoint(cx, y + 4), 22);
        UiShapes.Glossy(c, heart, Palette.Rose, 3f, shadow: 3f);
    }

    /// <summary>
    /// The oval runs from 10 above the given point to 42 below it, and the gem is drawn after the
    /// band so that it sits over the top of the ring.
    /// </summary>
    private static void Ring(SKCanvas c, SKPoint at)
    {
        using var band = Paints.Stroke(Tones.OutlineOf(Palette.Gold, 0.3f), 13f);
        c.DrawOval(new SKRect(at.X - 34, at.Y - 10, at.X + 34, at.Y + 42), band);
        // 7 over 13 leaves 3 pixels of the darker stroke along both the inner and the outer edge.
        using var gold = Paints.Stroke(Tones.Lighter(Palette.Gold, 0.2f), 7f);
        c.DrawOval(new SKRect(at.X - 34, at.Y - 10, at.X + 34, at.Y + 42), gold);
        Sparkle.Gem(c, new SKPoint(at.X, at.Y - 16), 16, 14, Palette.Diamond, yUp: false);
        Sparkle.Star(c, new SKPoint(at.X + 16, at.Y - 30), 12, SKColors.White);
        UiShapes.Bow(c, new SKPoint(at.X - 84, at.Y + 30), 34, Palette.Blush);
        UiShapes.Bow(c, new SKPoint(at.X + 84, at.Y + 30), 34, Palette.Blush);
    }
}
