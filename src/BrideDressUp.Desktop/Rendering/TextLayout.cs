namespace BrideDressUp.Desktop.Rendering;

/// <summary>A text broken into lines: each a slice of the text with its width in pixels.</summary>
public sealed class TextLayout
{
    public readonly record struct Line(int Start, int Length, float Width);

    private TextLayout(List<Line> lines, float width, float height)
    {
        Lines = lines;
        Width = width;
        Height = height;
    }

    public IReadOnlyList<Line> Lines { get; }
    public float Width { get; }
    public float Height { get; }

    /// <summary>
    /// Breaks at new lines, and, when <paramref name="wrapWidth"/> is above 0, at the last space that
    /// keeps a line within it. A single word wider than the width stays whole on its own line.
    /// </summary>
    public static TextLayout Build(string text, Func<string, float> measure, float lineHeight, float wrapWidth)
    {
        var lines = new List<Line>();
        int paragraphStart = 0;
        while (paragraphStart <= text.Length)
        {
            int end = text.IndexOf('\n', paragraphStart);
            if (end < 0) end = text.Length;
            int paragraphEnd = end > paragraphStart && text[end - 1] == '\r' ? end - 1 : end;
            WrapParagraph(text, paragraphStart, paragraphEnd, measure, wrapWidth, lines);
            if (end >= text.Length) break;
            paragraphStart = end + 1;
        }
        float width = 0;
        foreach (var l in lines) width = MathF.Max(width, l.Width);
        return new TextLayout(lines, width, lines.Count * lineHeight);
    }

    private static void WrapParagraph(string text, int start, int end, Func<string, float> measure, float wrapWidth, List<Line> lines)
    {
        if (end <= start)
        {
            lines.Add(new Line(start, 0, 0));
            return;
        }
        if (wrapWidth <= 0)
        {
            lines.Add(new Line(start, end - start, measure(text[start..end])));
            return;
        }
        int lineStart = start;
        while (lineStart < end)
        {
            int lastFit = -1;
            float lastFitWidth = 0;
            int cursor = lineStart;
            while (true)
            {
                int space = text.IndexOf(' ', cursor, end - cursor);
                int wordEnd = space < 0 ? end : space;
                float w = measure(text[lineStart..wordEnd]);
                if (w > wrapWidth && lastFit >= 0) break;
                lastFit = wordEnd;
                lastFitWidth = w;
                if (w > wrapWidth || space < 0) break;
                cursor = space + 1;
            }
            lines.Add(new Line(lineStart, lastFit - lineStart, lastFitWidth));
            lineStart = lastFit;
            while (lineStart < end && text[lineStart] == ' ') lineStart++;
        }
    }
}
