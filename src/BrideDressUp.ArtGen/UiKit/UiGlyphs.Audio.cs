/*
 * Draws the music and loudspeaker icons in an on and an off state, each pair going through one
 * private method that takes a flag. The flag picks Ink or the duller OffInk for the picture. The
 * two off marks differ: the notes get the shared Slash laid across them, while the speaker swaps
 * its sound waves for a small cross.
 */
using SkiaSharp;

namespace BrideDressUp.ArtGen.UiKit;

/// <summary>The music and sound switches: each "on" picture and its struck-through "off" partner.</summary>
internal static partial class UiGlyphs
{
    public static void MusicOn(SKCanvas c) => Notes(c, false);

    public static void MusicOff(SKCanvas c) => Notes(c, true);

    public static void SoundOn(SKCanvas c) => Speaker(c, false);

    public static void SoundOff(SKCanvas c) => Speaker(c, true);

    private static void Notes(SKCanvas c, bool off)
    {
        using (var g = new Glyph())
        {
            var beam = new SKPath();
            beam.MoveTo(46, 34);
            beam.LineTo(100, 22);
            beam.LineTo(100, 38);
            beam.LineTo(46, 50);
            beam.Close();
            g.Fill(beam).Line(48, 40, 48, 92, 8f).Line(98, 28, 98, 80, 8f);
            g.Fill(Ellipse(36, 92, 16, 12)).Fill(Ellipse(86, 80, 16, 12)).Draw(c, off ? OffInk : Ink);
        }

        // Slash cuts its halo into whatever is already on the canvas, so it has to follow the Draw
        // call above.
        if (off)
        {
            Slash(c);
        }
    }

    private static void Speaker(SKCanvas c, bool off)
    {
        using (var g = new Glyph())
        {
            var cone = new SKPath();
            cone.MoveTo(18, 50);
            cone.LineTo(40, 50);
            cone.LineTo(66, 26);
            cone.LineTo(66, 102);
            cone.LineTo(40, 78);
            cone.LineTo(18, 78);
            cone.Close();
            g.Fill(cone);
            if (!off)
            {
                var w1 = new SKPath();
                // Angles run clockwise from the right, so -45 with a sweep of 90 gives a wave
                // bulging to the right, its crest at x = 94 here and at x = 114 for the next one.
                w1.AddArc(new SKRect(56, 40, 94, 88), -45, 90);
                var w2 = new SKPath();
                w2.AddArc(new SKRect(52, 24, 114, 104), -45, 90);
                g.Line(w1, 8f).Line(w2, 8f);
            }
            else
            {
                g.Line(82, 50, 108, 78, 9f).Line(108, 50, 82, 78, 9f);
            }

            g.Draw(c, off ? OffInk : Ink);
        }
    }

    private static SKPath Ellipse(float x, float y, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return p;
    }
}
