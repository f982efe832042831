using System.Text;

namespace BrideDressUp.Platform.Services;

/// <summary>Makes outside text safe to put in one log line.</summary>
public static class LogText
{
    /// <summary>Quoted, control and format characters escaped, cut after <paramref name="max"/> characters.</summary>
    public static string Quote(string? text, int max = 200)
    {
        if (text is null) return "(null)";
        var sb = new StringBuilder(Math.Min(text.Length, max) + 2);
        sb.Append('\'');
        for (int i = 0; i < text.Length && i < max; i++)
        {
            char c = text[i];
            var cat = char.GetUnicodeCategory(c);
            if (cat is System.Globalization.UnicodeCategory.Control or System.Globalization.UnicodeCategory.Format
                or System.Globalization.UnicodeCategory.LineSeparator or System.Globalization.UnicodeCategory.ParagraphSeparator)
                sb.Append("\\u").Append(((int)c).ToString("x4"));
            else sb.Append(c);
        }
        if (text.Length > max) sb.Append('…');
        sb.Append('\'');
        return sb.ToString();
    }
}
