/*
 * Draws the promotional pictures of an app straight onto a canvas, plus the small tag that marks
 * an advert. Each app layout paints back to front: Backdrop, then Illustration, then the name,
 * tagline and button where it has them. Backdrop and Illustration restore the canvas state they
 * change, so later steps work in plain picture pixels. Many positions are fixed pixels that suit
 * the sizes PromoArtSet passes in, so changing a size there means checking the matching layout
 * here.
 */
using BrideDressUp.ArtGen.Drawing;
using BrideDressUp.ArtGen.UiKit;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Promo;

/// <summary>The four ways an app is shown: its list button, the exit-popup promotion and the two house adverts.</summary>
internal static class PromoLayouts
{
    private static readonly SKColor Ink = Tones.Hex("#B24D6E");

    /// <summary>The "Ad" tag in an advert's top-left corner: gold, its free corner rounded.</summary>
    public static void Mark(SKCanvas c, int w, int h)
    {
        var radius = h * 0.36f;
        using var tag = new SKPath();
        tag.MoveTo(0, 0);
        tag.LineTo(w, 0);
        tag.LineTo(w, h - radius);
        // The arc starts at the point the previous line reached and ends on the bottom edge. For a
        // 160 × 100 tag the radius is 36, so it runs from (160, 64) to (124, 100).
        tag.ArcTo(new SKRect(w - 2 * radius, h - 2 * radius, w, h), 0, 90, false);
        tag.LineTo(0, h);
        tag.Close();
        using (var fill = Paints.Gradient(new SKPoint(0, 0), new SKPoint(0, h), Tones.Hex("#FCCB55"), Tones.Hex("#F5B730")))
        {
            c.DrawPath(tag, fill);
        }

        ArtFonts.Draw(c, "Ad", w * 0.46f, h * 0.72f, ArtFonts.Rounded, h * 0.66f, Tones.Hex("#402E0D"));
    }

    public static void AppButton(SKCanvas c, StudioApp app, int w, int h)
    {
        // The margin is widest at the bottom because the shadow falls 5 pixels downwards.
        var card = new SKRect(10, 8, w - 10, h - 14);
        using var shape = Shapes.RoundRect(card, 48);
        Painter.DropShadow(c, shape, Tones.WithAlpha(Palette.DustyRose, 0.4f), 6, new SKPoint(0, 5));
        using (var fill = Paints.Gradient(new SKPoint(0, card.Top), new SKPoint(0, card.Bottom), Tones.Lighter(app.Main, 0.5f), app.Main))
        {
            c.DrawPath(shape, fill);
        }

        // The window's bottom edge follows the width, not the height: at 480 × 560 it ends at 400,
        // and the label takes 410 to 538, inside the card's bottom at 546.
        var window = new SKRect(44, 32, w - 44, w - 80);
        using var tile = Shapes.RoundRect(window, 40);
        Backdrop(c, tile, window, app, 10);
        // Backdrop has already dropped its own clip, so the tile clip is set again to keep the
        // illustration inside the rounded corners.
        c.Save();
        c.ClipPath(tile, SKClipOperation.Intersect, true);
        Illustration(c, app, window, 0.86f);
        c.Restore();
        using (var rim = Paints.Stroke(Tones.WithAlpha(SKColors.White, 0.9f), 6))
        {
            c.DrawPath(tile, rim);
        }

        using (var o = Paints.Outline(app.Main, 4, 0.45f))
        {
            c.DrawPath(shape, o);
        }

        Label(c, app.Name, w * 0.5f, w - 70, w - 60, ArtFonts.Rounded, 52, h - 22 - (w - 70));
    }

    public static void Promotion(SKCanvas c, StudioApp app, int w, int h)
    {
        var r = new SKRect(0, 0, w, h);
        using var all = Shapes.RoundRect(r, 0);
        Backdrop(c, all, r, app, 18);
        var art = new SKRect(20, 60, 500, 540);
        using (var halo = Paints.Glow(Tones.WithAlpha(SKColors.White, 0.9f), new SKPoint(art.MidX, art.MidY), art.Width * 0.6f))
        {
            c.DrawCircle(art.MidX, art.MidY, art.Width * 0.6f, halo);
        }

        Illustration(c, app, art, 1f);
        var textX = (art.Right + w) * 0.5f - 10;
        // With a width of 900 the column is 360 wide around x = 690, so text stays between 510 and
        // 870, clear of the art that ends at 500.
        var column = w - art.Right - 40;
        Label(c, app.Name, textX, 110, column, ArtFonts.Script, 100, 260);
        ArtFonts.Draw(c, app.Tagline, textX, 410, ArtFonts.Rounded, ArtFonts.Fit(app.Tagline, ArtFonts.Rounded, 36, column), Ink);
        PlayButton(c, new SKRect(textX - 150, 440, textX + 150, 540), "Play now");
    }

    public static void Banner(SKCanvas c, StudioApp app, int w, int h)
    {
        var r = new SKRect(0, 0, w, h);
        using var all = Shapes.RoundRect(r, 0);
        Backdrop(c, all, r, app, 10);
        Illustration(c, app, new SKRect(70, 10, 70 + h - 20, h - 10), 1f);
        // Centred on 620 and at most 640 wide, the text spans 300 to 940, between the illustration
        // ending at 250 and the button starting at 990.
        var name = ArtFonts.Fit(app.Name, ArtFonts.Script, 92, 640);
        InkText(c, app.Name, 620, 112, ArtFonts.Script, name);
        ArtFonts.Draw(c, app.Tagline, 620, 166, ArtFonts.Rounded, ArtFonts.Fit(app.Tagline, ArtFonts.Rounded, 32, 640), Ink);
        PlayButton(c, new SKRect(w - 290, 50, w - 40, 150), "Play");
    }

    public static void FullScreen(SKCanvas c, StudioApp app, int w, int h)
    {
        var r = new SKRect(0, 0, w, h);
        using var all = Shapes.RoundRect(r, 0);
        Backdrop(c, all, r, app, 40);
        var art = new SKRect(140, 260, w - 140, 260 + w - 280);
        using (var halo = Paints.Glow(Tones.WithAlpha(SKColors.White, 0.95f), new SKPoint(art.MidX, art.MidY), art.Width * 0.62f))
        {
            c.DrawCircle(art.MidX, art.MidY, art.Width * 0.62f, halo);
        }

        Illustration(c, app, art, 1f);
        Label(c, app.Name, w * 0.5f, 1170, w - 120, ArtFonts.Script, 150, 330);
        ArtFonts.Draw(c, app.Tagline, w * 0.5f, 1560, ArtFonts.Rounded, ArtFonts.Fit(app.Tagline, ArtFonts.Rounded, 58, w - 140), Ink);
        PlayButton(c, new SKRect(w * 0.5f - 300, 1640, w * 0.5f + 300, 1820), "Play now");
    }

    /// <summary>The app's colours in a soft gradient, with drifting bubbles of light.</summary>
    private static void Backdrop(SKCanvas c, SKPath clip, SKRect r, StudioApp app, int bubbles)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using (var fill = Paints.Gradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), Tones.Lighter(app.Main, 0.3f), app.Main, Tones.Lighter(app.Accent, 0.1f)))
        {
            c.DrawRect(r, fill);
        }

        // The seed mixes name and width, so one app gets a different bubble pattern in each
        // format. Every bubble draws x, y, radius and alpha in that order; adding or reordering
        // draws moves the bubbles that follow.
        var rnd = SeededRandom.For(app.Name + r.Width);
        var size = Math.Min(r.Width, r.Height);
        for (var i = 0; i < bubbles; i++)
        {
            var p = new SKPoint(rnd.Range(r.Left, r.Right), rnd.Range(r.Top, r.Bottom));
            var rad = rnd.Range(0.04f, 0.14f) * size;
            using var glow = Paints.Glow(Tones.WithAlpha(SKColors.White, rnd.Range(0.25f, 0.5f)), p, rad);
            c.DrawCircle(p, rad, glow);
        }

        c.Restore();
    }

    private static void Illustration(SKCanvas c, StudioApp app, SKRect into, float fill)
    {
        var scale = Math.Min(into.Width, into.Height) / AppIllustrations.Box * fill;
        c.Save();
        // The offset is already multiplied by the scale, so Translate must come before Scale for
        // the box's centre to land on the rectangle's centre.
        c.Translate(into.MidX - AppIllustrations.Box * 0.5f * scale, into.MidY - AppIllustrations.Box * 0.5f * scale);
        c.Scale(scale);
        app.Icon(c);
        c.Restore();
    }

    /// <summary>A name in one or two lines centred in a box of the given width, from <paramref name="top"/> down.</summary>
    private static void Label(SKCanvas c, string text, float x, float top, float width, SKTypeface face, float size, float height)
    {
        var lines = Lines(text, face, size, width);
        var fit = size;
        foreach (var line in lines)
        {
            fit = Math.Min(fit, ArtFonts.Fit(line, face, size, width));
        }

        // All lines share the smallest fitting size, capped by height: two lines in 330 pixels
        // allow about 143, below the 150 FullScreen asks for.
        fit = Math.Min(fit, height / (lines.Count * 1.15f));
        var lineHeight = fit * 1.1f;
        // Centres the block, then drops to the first baseline. Two lines at size 52 in 128 pixels
        // from 410 get baselines 461 and 518.2.
        var first = top + (height - lineHeight * lines.Count) * 0.5f + fit * 0.85f;
        for (var i = 0; i < lines.Count; i++)
        {
            InkText(c, lines[i], x, first + i * lineHeight, face, fit);
        }
    }

    private static void InkText(SKCanvas c, string text, float x, float y, SKTypeface face, float size) =>
        ArtFonts.Draw(c, text, x, y, face, size, Ink, SKColors.White, size * 0.09f, shadow: true);

    /// <summary>The text as one line when it fits, else split in two at the space nearest the middle.</summary>
    internal static List<string> Lines(string text, SKTypeface face, float size, float width)
    {
        // A shrink of up to 15% is accepted before splitting; text without a space stays whole
        // however small it must become.
        if (ArtFonts.Fit(text, face, size, width) >= size * 0.85f || !text.Contains(' '))
        {
            return [text];
        }

        var best = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // Zero means no space chosen yet, and a tie keeps the earlier one: "Tiny Pet Spa" has
            // spaces at 4 and 8 around middle 6, giving "Tiny" and "Pet Spa".
            if (text[i] == ' ' && (best == 0 || Math.Abs(i - text.Length / 2) < Math.Abs(best - text.Length / 2)))
            {
                best = i;
            }
        }

        return [text[..best], text[(best + 1)..]];
    }

    private static void PlayButton(SKCanvas c, SKRect r, string text)
    {
        using var pill = Shapes.RoundRect(r, r.Height * 0.5f);
        UiShapes.Glossy(c, pill, Tones.Hex("#F58FB0"), r.Height * 0.04f, shadow: r.Height * 0.08f);
        var size = ArtFonts.Fit(text, ArtFonts.Rounded, r.Height * 0.5f, r.Width * 0.8f);
        // Text is placed by its baseline, so it is lowered by 0.36 of its size to look centred in
        // the pill.
        ArtFonts.Draw(c, text, r.MidX, r.MidY + size * 0.36f, ArtFonts.Rounded, size, SKColors.White, Tones.Hex("#D8587F"), size * 0.12f);
    }
}
