/*
 * Paints the individual UI pieces, each by one method that layers shapes from back to front:
 * shadow, fill, inner shade, outline, then highlights or marks. The glossy pieces hand most of
 * that work to UiShapes.Glossy and the panel to UiShapes.Card, while the tab, slot, bar frame and
 * swatch build their layers here. Coordinates are pixels on the canvas sizes listed in
 * UiKitArtSet, and margins leave room for shadows. Where a piece has two states, a flag changes
 * position, colours or extra layers on the same canvas.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.UiKit;

/// <summary>The stretchable and small pieces of the kit: buttons, cards, tabs, slots, bars, swatches, stars.</summary>
internal static class UiPieces
{
    public static void Button(SKCanvas c, bool pressed)
    {
        // Pressing moves the pill down by 4 and keeps its height at 108 (6 to 114, or 10 to 118).
        // The radius of 54 is half that height, which makes the ends full half circles.
        var r = new SKRect(8, pressed ? 10 : 6, 312, pressed ? 118 : 114);
        using var pill = Shapes.RoundRect(r, 54);
        UiShapes.Glossy(c, pill, pressed ? Tones.Darker(UiShapes.ButtonRose, 0.08f) : UiShapes.ButtonRose, 4f, pressed, 8f);
    }

    public static void RoundButton(SKCanvas c)
    {
        // The disc spans y = 6 to 146 on a canvas of 160, so the larger margin is at the bottom,
        // where the shadow falls.
        using var disc = Shapes.Ellipse(new SKPoint(80, 76), 70, 70);
        UiShapes.Glossy(c, disc, UiShapes.ButtonRose, 4f, shadow: 8f);
        using var ring = Paints.Stroke(Tones.WithAlpha(SKColors.White, 0.7f), 3f);
        c.DrawCircle(80, 76, 60, ring);
    }

    /// <summary>
    /// The corner curves end 56 in from the left and right canvas edges (12 + 44), within the
    /// insets of 72, so stretching leaves them intact.
    /// </summary>
    public static void Panel(SKCanvas c) => UiShapes.Card(c, new SKRect(12, 10, 244, 240), 44, UiShapes.CardIvory, UiShapes.Trim);

    public static void PanelHeader(SKCanvas c)
    {
        // a ribbon: notched tails at both ends fold behind the band
        var tail = Tones.Darker(UiShapes.ButtonRose, 0.12f);
        foreach (var side in new[] { -1f, 1f })
        {
            var x0 = side < 0 ? 8f : 504f;
            var x1 = side < 0 ? 80f : 432f;
            using var t = new SKPath();
            t.MoveTo(x1, 40);
            t.LineTo(x0, 40);
            // Multiplying by side turns the notch inwards at both ends: 8 + 22 = 30 on the left
            // and 504 - 22 = 482 on the right.
            t.LineTo(x0 - side * 22f, 72);
            t.LineTo(x0, 104);
            t.LineTo(x1, 104);
            t.Close();
            Painter.Shaded(c, t, tail, UiShapes.Style(60), yUp: false);
        }

        // Painted after the tails, the band covers their inner ends at x = 80 and x = 432. It
        // stops at y = 96 while the tails run on to 104, which makes them look folded behind it.
        using var band = Shapes.RoundRect(new SKRect(56, 20, 456, 96), 22);
        UiShapes.Glossy(c, band, UiShapes.ButtonRose, 4f, shadow: 6f);
        using var stitch = Paints.Stroke(Tones.WithAlpha(SKColors.White, 0.8f), 2.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([8f, 6f], 0f);
        c.DrawRoundRect(new SKRect(68, 30, 444, 86), 14, 14, stitch);
    }

    public static void Footer(SKCanvas c)
    {
        var r = new SKRect(0, 24, 256, 220);
        using var bar = new SKPath();
        bar.AddRoundRect(new SKRoundRect(r, 56));
        using var shade = Paints.Blurred(Tones.WithAlpha(Palette.DustyRose, 0.3f), 8f);
        // Starts 4 above the bar and is painted before it, so the blur shows mainly as a soft
        // shadow along the top edge.
        c.DrawRoundRect(new SKRect(4, 20, 252, 80), 56, 56, shade);
        using var fill = Paints.Gradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), Tones.WithAlpha(Palette.Ivory, 0.96f), Tones.WithAlpha(Tones.Hex("#FCEFF1"), 0.96f));
        c.DrawPath(bar, fill);
        using var edge = Paints.Outline(UiShapes.Trim, 4f, 0.25f);
        // The rectangle runs to y = 260 on a canvas of 220, so its lower edge is cut off and the
        // outline shows along the top and sides. The dashed line below does the same with 250.
        c.DrawRoundRect(new SKRect(2, 26, 254, 260), 54, 54, edge);
        using var line = Paints.Stroke(Tones.WithAlpha(Palette.Rose, 0.8f), 2.5f);
        line.PathEffect = SKPathEffect.CreateDash([10f, 7f], 0f);
        c.DrawRoundRect(new SKRect(14, 38, 242, 250), 44, 44, line);
    }

    public static void Tab(SKCanvas c, bool selected)
    {
        // A selected tab rises 10 higher while the bottom stays at 160, so tabs in a row keep a
        // common base line.
        var r = new SKRect(8, selected ? 6 : 16, 168, 160);
        using var tab = new SKPath();
        tab.AddRoundRect(new SKRoundRect(r, 34));
        var colour = selected ? Palette.Ivory : Tones.Hex("#F1E2F1");
        Painter.DropShadow(c, tab, Tones.WithAlpha(Palette.DustyRose, selected ? 0.45f : 0.25f), 5f, new SKPoint(0, 3));
        using (var fill = Paints.Gradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), Tones.Lighter(colour, 0.5f), colour))
        {
            c.DrawPath(tab, fill);
        }

        using var o = Paints.Outline(selected ? Palette.Rose : Palette.Lavender, selected ? 5f : 3.5f, 0.35f);
        c.DrawPath(tab, o);
        if (selected)
        {
            // An extra stroke, blurred and 8 inside the tab's edge, gives the selected tab an
            // inner glow.
            using var glow = Paints.Blurred(Tones.WithAlpha(Palette.Rose, 0.45f), 6f, SKPaintStyle.Stroke, 6f);
            c.DrawRoundRect(new SKRect(16, 14, 160, 152), 28, 28, glow);
            using var gold = Paints.Stroke(Palette.Gold, 6f);
            // The gold bar runs from 44 to 132, centred on the 176 wide canvas.
            c.DrawLine(44, 150, 132, 150, gold);
        }
    }

    public static void ItemSlot(SKCanvas c, bool selected)
    {
        // Lock uses the same rectangle and corner radius for its veil, so change both together or
        // the veil will no longer cover the tile exactly.
        var r = new SKRect(8, 6, 152, 150);
        using var slot = Shapes.RoundRect(r, 30);
        Painter.DropShadow(c, slot, Tones.WithAlpha(Palette.DustyRose, 0.35f), 4f, new SKPoint(0, 3));
        using (var fill = Paints.Fill(Palette.White))
        {
            // The shader takes the place of the plain fill colour. Its centre at (70, 60) lies up
            // and left of the tile's middle at (80, 78), so the light seems to come from there.
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(70, 60), 110, [Palette.White, Tones.Hex("#FDF3F4"), Tones.Hex("#F8E6EA")], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(slot, fill);
        }

        Painter.InnerShade(c, slot, Tones.WithAlpha(Palette.DustyRose, 0.3f), 8f, new SKPoint(0, -3));
        using var o = Paints.Outline(selected ? Palette.Rose : UiShapes.Trim, selected ? 6f : 3.5f, selected ? 0.35f : 0.25f);
        c.DrawPath(slot, o);
        if (selected)
        {
            using var gold = Paints.Stroke(Palette.Gold, 2.5f);
            // The thin gold line runs 9 inside the tile on each side, with a smaller radius to
            // follow the corners.
            c.DrawRoundRect(new SKRect(17, 15, 143, 141), 22, 22, gold);
            Sparkle.Star(c, new SKPoint(136, 22), 14, Palette.White);
            Sparkle.Star(c, new SKPoint(22, 136), 9, Palette.White);
        }
    }

    /// <summary>The lock over a locked item: a milky veil over the tile, a padlock and a "watch to unlock" play mark.</summary>
    public static void Lock(SKCanvas c)
    {
        var r = new SKRect(8, 6, 152, 150);
        using var veil = Shapes.RoundRect(r, 30);
        using (var fill = Paints.Gradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), Tones.WithAlpha(Tones.Hex("#FFF6F8"), 0.55f), Tones.WithAlpha(Tones.Hex("#F4DCE6"), 0.7f)))
        {
            c.DrawPath(veil, fill);
        }

        var gold = Palette.Gold;
        // The shackle is drawn twice along the same route, dark at width 13 and then light at
        // width 7, which leaves a dark edge of 3 on both sides.
        using (var shackle = Paints.Stroke(Tones.OutlineOf(gold, 0.4f), 13f))
        {
            // The upper half of the oval ends at its middle height, y = 55, at x = 56 and x = 104,
            // where the two straight legs take over.
            c.DrawArc(new SKRect(56, 30, 104, 80), 180, 180, false, shackle);
            c.DrawLine(56, 55, 56, 70, shackle);
            c.DrawLine(104, 55, 104, 70, shackle);
        }

        using (var shackleFill = Paints.Stroke(Tones.Lighter(gold, 0.3f), 7f))
        {
            c.DrawArc(new SKRect(56, 30, 104, 80), 180, 180, false, shackleFill);
            c.DrawLine(56, 55, 56, 70, shackleFill);
            c.DrawLine(104, 55, 104, 70, shackleFill);
        }

        // The body starts at y = 64 and is painted after the shackle, so it hides the ends of the
        // legs at y = 70.
        using var body = Shapes.RoundRect(new SKRect(44, 64, 116, 118), 14);
        UiShapes.Glossy(c, body, gold, 3f, shadow: 4f);
        using var keyhole = Paints.Fill(Tones.Darker(gold, 0.45f));
        c.DrawCircle(80, 84, 7, keyhole);
        c.DrawRoundRect(new SKRect(77, 86, 83, 102), 3, 3, keyhole);

        // the play mark: this one unlocks with a short video
        using var badge = Shapes.Ellipse(new SKPoint(122, 120), 22, 22);
        using (var halo = Paints.Fill(SKColors.White))
        {
            // The halo is 4 larger than the badge and goes down first, cutting the badge clear of
            // the padlock's corner beneath it.
            c.DrawCircle(122, 120, 26, halo);
        }

        UiShapes.Glossy(c, badge, UiShapes.DeepRose, 2.5f, shadow: 0f);
        using var play = new SKPath();
        // The triangle's centre of mass is at x = 121, close to the badge centre at 122, so the
        // mark looks centred although its corners are not.
        play.MoveTo(115, 109);
        play.LineTo(133, 120);
        play.LineTo(115, 131);
        play.Close();
        using var playFill = Paints.Fill(SKColors.White);
        c.DrawPath(play, playFill);
    }

    public static void LoadingFrame(SKCanvas c)
    {
        // Height 56 with radius 28 makes round ends, which finish at x = 32, exactly at the side
        // inset.
        using var track = Shapes.RoundRect(new SKRect(4, 4, 508, 60), 28);
        Painter.DropShadow(c, track, Tones.WithAlpha(Palette.DustyRose, 0.35f), 3f, new SKPoint(0, 2));
        // The gradient goes from darker at the top to lighter at the bottom, the reverse of
        // Glossy, so the track reads as a groove rather than a raised bar.
        using (var fill = Paints.Gradient(new SKPoint(0, 4), new SKPoint(0, 60), Tones.Hex("#F3E3E8"), Tones.Hex("#FDF6F6")))
        {
            c.DrawPath(track, fill);
        }

        Painter.InnerShade(c, track, Tones.WithAlpha(Palette.DustyRose, 0.45f), 6f, new SKPoint(0, 3));
        using var o = Paints.Outline(UiShapes.Trim, 4f, 0.3f);
        c.DrawPath(track, o);
    }

    public static void LoadingFill(SKCanvas c)
    {
        // The round ends finish at x = 24, again the side inset. The canvas is 16 smaller than the
        // frame's in both directions, leaving 8 on each side when the fill is centred in it.
        using var bar = Shapes.RoundRect(new SKRect(2, 2, 494, 46), 22);
        UiShapes.Glossy(c, bar, Tones.Hex("#F49AB4"), 2.5f, shadow: 0f);
    }

    public static void Particle(SKCanvas c)
    {
        // The glow is laid down first so that the two stars stay crisp on top. Its radius of 30
        // keeps it inside the 64 pixel canvas.
        SceneGlow(c, new SKPoint(32, 32), 30, Tones.WithAlpha(Palette.Butter, 0.8f));
        Sparkle.Star(c, new SKPoint(32, 32), 26, SKColors.White, 0f);
        Sparkle.Star(c, new SKPoint(32, 32), 14, Tones.WithAlpha(SKColors.White, 0.9f), 45f);
    }

    public static void Swatch(SKCanvas c)
    {
        using var disc = Shapes.Ellipse(new SKPoint(48, 47), 40, 40);
        Painter.DropShadow(c, disc, Tones.WithAlpha(Tones.Hex("#9E8E96"), 0.35f), 3f, new SKPoint(0, 2));
        using (var fill = Paints.Fill(SKColors.White))
        {
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(38, 36), 52, [SKColors.White, Tones.Hex("#F4F4F4"), Tones.Hex("#E2E2E2")], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(disc, fill);
        }

        using var o = Paints.Stroke(Tones.Hex("#CFCFCF"), 3f);
        c.DrawPath(disc, o);
        using var shine = Paints.Blurred(Tones.WithAlpha(SKColors.White, 0.9f), 3f);
        // A blurred white oval at the upper left, on the same side as the gradient's light centre,
        // gives the disc its shine.
        c.DrawOval(new SKRect(24, 20, 50, 36), shine);
    }

    public static void SwatchRing(SKCanvas c)
    {
        // Width 11 under width 7 on the same circle leaves a darker edge of 2 inside and outside
        // the gold. The inner edge at 43.5 clears the swatch, whose outline reaches 41.5, when
        // both are centred at the same scale.
        using var outer = Paints.Stroke(Tones.OutlineOf(Palette.Gold, 0.35f), 11f);
        c.DrawCircle(56, 56, 49, outer);
        using var ring = Paints.Stroke(Palette.Gold, 7f);
        ring.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, 106), [Tones.Lighter(Palette.Gold, 0.5f), Palette.Gold, Tones.Darker(Palette.Gold, 0.15f)], null, SKShaderTileMode.Clamp);
        c.DrawCircle(56, 56, 49, ring);
        Sparkle.Star(c, new SKPoint(92, 20), 12, SKColors.White);
    }

    public static void Star(SKCanvas c, bool filled)
    {
        using var star = UiShapes.Star(new SKPoint(64, 68), 56);
        using var round = Paints.Fill(SKColors.White);
        round.PathEffect = SKPathEffect.CreateCorner(10f);
        using var soft = new SKPath();
        // Turns the corner effect into real geometry. The shading helpers take a path and use
        // paints of their own, so an effect left on this paint would not reach them and the star
        // would keep sharp points.
        round.GetFillPath(star, soft);
        if (filled)
        {
            UiShapes.Glossy(c, soft, Palette.Gold, 4f, shadow: 5f);
            Sparkle.Star(c, new SKPoint(46, 48), 12, SKColors.White);
        }
        else
        {
            // The empty star skips Glossy: a translucent fill, an inner shade and an outline make
            // it look like a hollow waiting to be filled.
            using var fill = Paints.Fill(Tones.WithAlpha(Palette.Ivory, 0.85f));
            c.DrawPath(soft, fill);
            Painter.InnerShade(c, soft, Tones.WithAlpha(Palette.Champagne, 0.9f), 8f, new SKPoint(0, -2));
            using var o = Paints.Outline(Palette.Champagne, 4f, 0.45f);
            c.DrawPath(soft, o);
        }
    }

    private static void SceneGlow(SKCanvas c, SKPoint centre, float radius, SKColor color)
    {
        using var p = Paints.Glow(color, centre, radius);
        c.DrawCircle(centre, radius, p);
    }
}
