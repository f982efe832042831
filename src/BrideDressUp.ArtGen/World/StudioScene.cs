/*
 * Paints the studio backdrop in one pass from back to front: wall gradient, two depths of bokeh,
 * paper sweep, then light, shade, glints and haze. The bokeh must come before the sweep, which
 * veils the discs that fall below the wall. One generator feeds both bokeh layers and the glints,
 * so changing a count in one moves the ones after it.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>A photo studio: a soft paper sweep, a spotlight behind the bride and drifting bokeh.</summary>
internal static class StudioScene
{
    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/studio");
        using (var back = Paints.Fill(Palette.Blush))
        {
            // The bottom corners lie about 969 px from the centre, beyond the 900 px radius, so
            // clamping fills them with the last colour.
            back.Shader = SKShader.CreateRadialGradient(new SKPoint(Width * 0.5f, 560f), 900f,
                [Tones.Hex("#FFF6F4"), Tones.Hex("#F9E1E8"), Tones.Hex("#E9D6F0"), Tones.Hex("#D9CDEE")], [0f, 0.35f, 0.7f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, Width, Height, back);
        }

        Bokeh(c, rnd, 26, new SKRect(-40f, -40f, Width + 40f, 900f), [Palette.White, Palette.Blush, Palette.Lavender, Palette.Butter, Palette.SkyBlue], 30f, 95f, 0.25f, 0.6f);
        Bokeh(c, rnd, 14, new SKRect(-40f, 600f, Width + 40f, 1100f), [Palette.White, Palette.Rose, Palette.Lilac], 20f, 60f, 0.2f, 0.45f);

        // the paper sweep curving from wall to floor
        using (var sweep = new SKPath())
        {
            // The edge dips from y 960 at the sides to 990 in the middle, which bends the floor
            // line.
            sweep.MoveTo(-20f, 960f);
            sweep.CubicTo(200f, 1000f, 610f, 1000f, Width + 20f, 960f);
            sweep.LineTo(Width + 20f, Height + 20f);
            sweep.LineTo(-20f, Height + 20f);
            sweep.Close();
            SoftGradient(c, sweep, Tones.WithAlpha(Tones.Hex("#F8E8EC"), 0.9f), Tones.Hex("#FCF4F3"), 30f);
        }

        Glow(c, new SKPoint(Width * 0.5f, 520f), 430f, Tones.WithAlpha(Palette.White, 0.65f));
        using (var pool = Shapes.Ellipse(new SKPoint(Width * 0.5f, 1080f), 300f, 70f))
        {
            Soft(c, pool, Tones.WithAlpha(Palette.White, 0.7f), 30f);
        }

        // The shade follows the pool of light, which would otherwise wash it out.
        FloorShade(c, new SKPoint(Width * 0.5f, 1060f), 150f, 22f, Tones.WithAlpha(Tones.Hex("#D6B6C4"), 0.35f));
        Glints(c, rnd, 14, new SKRect(0, 0, Width, 1000f), Tones.WithAlpha(Palette.White, 0.95f), 6f, 14f);
        Haze(c, Tones.Hex("#E7D9F0"), 0.3f);
    }
}
