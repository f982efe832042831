using System.Text;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>
/// Measures with the real faces at one large reference size and scales linearly, so layout in
/// layout units matches what the window draws at any window size. Reuses one buffer: no allocation.
/// </summary>
public sealed class FontTextMeasurer : ITextMeasurer
{
    public const float ReferenceSize = 96f;

    private readonly FontLibrary _fonts;
    private readonly StringBuilder _slice = new(256);

    public FontTextMeasurer(FontLibrary fonts) => _fonts = fonts;

    public float MeasureWidth(string text, int start, int length, string fontId, bool bold, float size)
    {
        if (length <= 0 || size <= 0) return 0f;
        var font = _fonts.Get(FontLibrary.Resolve(fontId, bold), ReferenceSize);
        if (font is null) return 0f;
        _slice.Clear();
        _slice.Append(text, start, length);
        return font.MeasureString(_slice).X * size / ReferenceSize;
    }

    public float LineHeight(string fontId, bool bold, float size)
    {
        var font = _fonts.Get(FontLibrary.Resolve(fontId, bold), ReferenceSize);
        return font is null ? size * 1.25f : font.LineHeight * size / ReferenceSize;
    }
}
