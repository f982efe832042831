using FontStashSharp;
using Microsoft.Xna.Framework;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>
/// Lays text out into lines (wrapping at spaces to a width, breaking at new lines) and draws it
/// aligned. Layouts are kept per text, face, size and width, so a label that does not change costs
/// no allocation after its first frame.
/// </summary>
public sealed class TextPainter
{
    private const int MaxCachedLayouts = 512;

    private readonly FontLibrary _fonts;
    private readonly Dictionary<LayoutKey, TextLayout> _layouts = new();

    public TextPainter(FontLibrary fonts) => _fonts = fonts;

    /// <summary>Width and height of the laid-out block in pixels.</summary>
    public Vector2 Measure(string? fontId, float pixelSize, string text, float wrapWidth)
    {
        var layout = Layout(fontId, pixelSize, text, wrapWidth);
        return layout is null ? Vector2.Zero : new Vector2(layout.Width, layout.Height);
    }

    /// <summary>
    /// Draws the block so that <paramref name="anchor"/> is its left/centre/right edge (by
    /// <paramref name="horizontal"/>: −1, 0, 1) and its top/middle/bottom (by <paramref name="vertical"/>).
    /// Each line is aligned within the block the same way.
    /// </summary>
    public void Draw(QuadBatch batch, string? fontId, float pixelSize, string text, Vector2 anchor, int horizontal, int vertical,
        float wrapWidth, Color premultipliedColour)
    {
        var font = _fonts.Get(fontId, pixelSize);
        var layout = Layout(fontId, pixelSize, text, wrapWidth);
        if (font is null || layout is null) return;
        float top = vertical < 0 ? anchor.Y : vertical == 0 ? anchor.Y - layout.Height / 2f : anchor.Y - layout.Height;
        float lineHeight = font.LineHeight;
        var lines = layout.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            float x = horizontal < 0 ? anchor.X : horizontal == 0 ? anchor.X - line.Width / 2f : anchor.X - line.Width;
            var position = new Vector2(MathF.Round(x), MathF.Round(top + i * lineHeight));
            font.DrawText(batch, new StringSegment(text, line.Start, line.Length), position, premultipliedColour);
        }
    }

    private TextLayout? Layout(string? fontId, float pixelSize, string text, float wrapWidth)
    {
        float size = MathF.Max(1f, MathF.Round(pixelSize));
        float wrap = wrapWidth > 0 ? MathF.Round(wrapWidth) : 0f;
        var key = new LayoutKey(text, fontId ?? "", size, wrap);
        if (_layouts.TryGetValue(key, out var cached)) return cached;
        var font = _fonts.Get(fontId, size);
        if (font is null) return null;
        if (_layouts.Count >= MaxCachedLayouts) _layouts.Clear();
        var layout = TextLayout.Build(text, s => font.MeasureString(s).X, font.LineHeight, wrap);
        _layouts[key] = layout;
        return layout;
    }

    private readonly record struct LayoutKey(string Text, string Font, float Size, float Wrap);
}
