using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// A label drawn in its rectangle: <see cref="Value"/> in a face named by <see cref="FontId"/>
/// ("regular", "bold", "script"), <see cref="FontSize"/> in layout units, aligned and optionally wrapped
/// at the rectangle's width. Lines always break at '\n'. Line breaking is measured through the runtime's
/// <see cref="ITextMeasurer"/> and kept until something that changes it changes.
/// </summary>
public sealed class Text : Graphic
{
    public const string DefaultFont = "regular";

    [NotCopied] private int[] _starts = new int[4];
    [NotCopied] private int[] _lengths = new int[4];
    [NotCopied] private float[] _widths = new float[4];
    [NotCopied] private int _lineCount = -1;
    [NotCopied] private string? _keyText;
    [NotCopied] private float _keyWidth, _keySize;
    [NotCopied] private string? _keyFont;
    [NotCopied] private bool _keyBold, _keyWrap;
    [NotCopied] private ITextMeasurer? _keyMeasurer;

    public string Value { get; set; } = "";
    public string FontId { get; set; } = DefaultFont;
    public float FontSize { get; set; } = 40f;
    public bool Bold { get; set; }
    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The face to draw: bold regular text uses the bold face.</summary>
    public string EffectiveFontId => Bold && FontId == DefaultFont ? "bold" : FontId;

    /// <summary>Lines for a rectangle width; the line spans stay valid until the next call.</summary>
    internal int LayoutLines(ITextMeasurer measurer, float width)
    {
        var text = Value ?? "";
        if (_lineCount >= 0 && ReferenceEquals(text, _keyText) && _keyWidth == width && _keySize == FontSize
            && _keyFont == FontId && _keyBold == Bold && _keyWrap == Wrap && ReferenceEquals(measurer, _keyMeasurer))
            return _lineCount;
        _keyText = text;
        _keyWidth = width;
        _keySize = FontSize;
        _keyFont = FontId;
        _keyBold = Bold;
        _keyWrap = Wrap;
        _keyMeasurer = measurer;
        _lineCount = 0;
        int lineStart = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            BreakParagraph(measurer, text, lineStart, i - lineStart, width);
            lineStart = i + 1;
        }
        return _lineCount;
    }

    internal int LineStart(int i) => _starts[i];
    internal int LineLength(int i) => _lengths[i];
    internal float LineWidth(int i) => _widths[i];

    /// <summary>Number of lines the text takes in its rectangle now.</summary>
    public int LineCount => RectTransform is { } rt ? LayoutLines(Runtime.TextMeasurer, rt.Size.X) : 0;

    private void BreakParagraph(ITextMeasurer m, string text, int start, int length, float width)
    {
        string font = EffectiveFontId;
        float size = FontSize;
        float whole = m.MeasureWidth(text, start, length, font, Bold, size);
        if (!Wrap || width <= 0f || whole <= width)
        {
            AddLine(start, length, whole);
            return;
        }
        int end = start + length;
        int lineStart = start;
        while (lineStart < end)
        {
            // take words while they fit; a single word wider than the line is cut by characters
            int lastFit = -1;
            int i = lineStart;
            while (i < end)
            {
                int wordEnd = i;
                while (wordEnd < end && text[wordEnd] != ' ') wordEnd++;
                if (m.MeasureWidth(text, lineStart, wordEnd - lineStart, font, Bold, size) > width) break;
                lastFit = wordEnd;
                i = wordEnd + 1;
            }
            int lineEnd;
            if (lastFit < 0)
            {
                lineEnd = lineStart + 1;
                while (lineEnd < end && m.MeasureWidth(text, lineStart, lineEnd + 1 - lineStart, font, Bold, size) <= width) lineEnd++;
            }
            else
            {
                lineEnd = Math.Min(lastFit, end);
            }
            AddLine(lineStart, lineEnd - lineStart, m.MeasureWidth(text, lineStart, lineEnd - lineStart, font, Bold, size));
            lineStart = lineEnd;
            while (lineStart < end && text[lineStart] == ' ') lineStart++;
        }
    }

    private void AddLine(int start, int length, float width)
    {
        if (_lineCount == _starts.Length)
        {
            Array.Resize(ref _starts, _lineCount * 2);
            Array.Resize(ref _lengths, _lineCount * 2);
            Array.Resize(ref _widths, _lineCount * 2);
        }
        _starts[_lineCount] = start;
        _lengths[_lineCount] = length;
        _widths[_lineCount] = width;
        _lineCount++;
    }

    protected internal override void CopyTo(Component target, ObjectMap map)
    {
        var t = (Text)target;
        t.Value = Value;
        t.FontId = FontId;
        t.FontSize = FontSize;
        t.Bold = Bold;
        t.Alignment = Alignment;
        t.Wrap = Wrap;
        t.Color = Color;
        t.Enabled = Enabled;
        t.RaycastTarget = RaycastTarget;
    }
}
