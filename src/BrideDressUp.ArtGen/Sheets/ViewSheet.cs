/*
 * Renders a single PNG with one 540 × 960 panel per entry of Views and returns the file path it
 * was given. For each panel, Write clips to it, draws the background, stacks the Dressed layers at
 * one origin and scale, shades the two strips and adds a caption. Pictures come from the
 * PackReader by resource path, and a path it lacks is skipped without an error.
 */
using SkiaSharp;

namespace BrideDressUp.ArtGen.Sheets;

/// <summary>
/// The figure in the game's three views on a portrait game screen (camera 10 units tall), with the banner
/// strip at the top and the footer of the dressing room shaded, so the framing can be judged at a glance.
/// </summary>
public static class ViewSheet
{
    private const int Width = 540, Height = 960;
    private const float ViewUnits = 10f;
    // in layout units of the 1080 × 1920 screen
    private const float BannerLayout = 162f, FooterLayout = 540f;

    private static readonly (string Name, float Y, float Scale)[] Views =
    [
        ("whole body (y 1.3, scale 0.38)", 1.3f, 0.38f),
        ("close-up (y -2.8, scale 0.88)", -2.8f, 0.88f),
        ("hide everything (y 0, scale 0.54)", 0f, 0.54f),
    ];

    /// <summary>
    /// Painted in this order, so later entries cover earlier ones.
    /// </summary>
    private static readonly string[] Dressed =
    [
        "Figure/default-hair-back", "Figure/body", "Figure/underwear", "_Sprites/3-Elbise/dress-1_1",
        "Figure/default-eyes-back", "Figure/default-iris", "Figure/default-eyes-front", "Figure/default-brows",
        "Figure/default-lips", "Figure/default-hair-front", "_Sprites/14-Tac/hat-1_1",
    ];

    public static string Write(PackReader pack, SKTypeface typeface, string file)
    {
        // Three panels and two 20-pixel gaps give 1660 pixels across; the extra 40 rows hold the
        // captions.
        using var surface = SKSurface.Create(new SKImageInfo(Width * Views.Length + 20 * (Views.Length - 1), Height + 40));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xF4, 0xEE, 0xF4));
        using var font = new SKFont(typeface, 20);
        using var ink = new SKPaint { Color = new SKColor(0x55, 0x44, 0x55), IsAntialias = true };
        for (int v = 0; v < Views.Length; v++)
        {
            var (name, y, scale) = Views[v];
            float left = v * (Width + 20);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(left, 0, Width, Height));
            if (pack.Pictures.TryGetValue("Backgrounds/0", out var bg)) pack.DrawFlat(canvas, bg[0], SKRect.Create(left, 0, Width, Height));
            float unit = Height / ViewUnits;
            // World y points up and canvas y down, hence the minus: at 96 pixels a unit, y 1.3
            // puts the origin at 480 - 124.8 = 355.2.
            var origin = new SKPoint(left + Width / 2f, Height / 2f - y * unit);
            foreach (var path in Dressed)
                if (pack.Pictures.TryGetValue(path, out var pics)) pack.DrawLayer(canvas, pics[^1], origin, unit * scale);
            // Layout units to panel pixels: 0.5, so the banner covers 81 rows and the footer 270.
            float k = Width / 1080f;
            using var shade = new SKPaint { Color = new SKColor(0x60, 0x30, 0x50, 0x60) };
            canvas.DrawRect(SKRect.Create(left, 0, Width, BannerLayout * k), shade);
            canvas.DrawRect(SKRect.Create(left, Height - FooterLayout * k, Width, FooterLayout * k), shade);
            canvas.Restore();
            // Drawn after Restore, because the baseline at 988 lies outside the panel's clip.
            canvas.DrawText(name, left + 8, Height + 28, font, ink);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
        return file;
    }
}
