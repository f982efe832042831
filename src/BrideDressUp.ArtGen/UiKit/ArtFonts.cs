using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.UiKit;

/// <summary>
/// The two faces drawn into pictures: a rounded sans for labels and a script for titles. They are read
/// from the fonts committed with the game (assets/fonts), so the pack comes out the same on any machine;
/// the system copies are only a fallback for a tree without them.
/// </summary>
public static class ArtFonts
{
    private static readonly Lazy<SKTypeface> RoundedFace = new(() => Load("Quicksand-Bold.ttf", "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf"));
    private static readonly Lazy<SKTypeface> ScriptFace = new(() => Load("DancingScript-Bold.otf", "/usr/share/fonts/opentype/dancingscript/DancingScript-Bold.otf"));

    public static SKTypeface Rounded => RoundedFace.Value;

    public static SKTypeface Script => ScriptFace.Value;

    /// <summary>The committed copy of a font file: assets/fonts in the first folder upwards that has one.</summary>
    public static string? FindCommitted(string file)
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets", "fonts", file);
                if (File.Exists(candidate))
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>The largest size up to <paramref name="size"/> at which the text fits the width.</summary>
    public static float Fit(string text, SKTypeface face, float size, float maxWidth)
    {
        using var font = new SKFont(face, size);
        var w = font.MeasureText(text);
        return w <= maxWidth ? size : size * maxWidth / w;
    }

    /// <summary>
    /// Text centred on x with its baseline at y: an optional soft shadow, a wide outline in a darker shade,
    /// then the fill running from a light tint at the top to the colour at the baseline.
    /// </summary>
    public static void Draw(SKCanvas c, string text, float x, float y, SKTypeface face, float size, SKColor fill, SKColor? outline = null, float outlineWidth = 0f, bool shadow = false)
    {
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        if (shadow)
        {
            using var sp = Paints.Blurred(Tones.WithAlpha(Tones.Darker(fill, 0.6f), 0.35f), size * 0.05f);
            c.DrawText(text, x, y + size * 0.06f, SKTextAlign.Center, font, sp);
        }

        if (outline is { } o && outlineWidth > 0f)
        {
            using var sp = Paints.Stroke(o, outlineWidth);
            c.DrawText(text, x, y, SKTextAlign.Center, font, sp);
        }

        using var fp = Paints.Gradient(new SKPoint(x, y - size * 0.8f), new SKPoint(x, y), Tones.Lighter(fill, 0.35f), fill);
        c.DrawText(text, x, y, SKTextAlign.Center, font, fp);
    }

    private static SKTypeface Load(string file, string systemPath)
    {
        var path = FindCommitted(file) ?? (File.Exists(systemPath) ? systemPath : null);
        return (path == null ? null : SKTypeface.FromFile(path))
            ?? throw new FileNotFoundException($"font {file} is missing: expected under assets/fonts");
    }
}
