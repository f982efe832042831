/*
 * Estimates text size from character classes alone, ignoring the font identifier, so equal input
 * gives equal layout on any machine.
 */
namespace BrideDressUp.Platform.UI;

/// <summary>A deterministic stand-in for real fonts: fixed advances per kind of character.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    /// <summary>
    /// The range must lie within the text; a zero length gives 0.
    /// </summary>
    public float MeasureWidth(string text, int start, int length, string fontId, bool bold, float size)
    {
        float em = 0f;
        for (int i = start; i < start + length; i++)
        {
            char c = text[i];
            em += c switch
            {
                ' ' => 0.28f,
                'i' or 'l' or 'j' or 'I' or '.' or ',' or '\'' or '!' or ':' or ';' or '|' => 0.26f,
                'm' or 'w' or 'M' or 'W' => 0.82f,
                >= 'A' and <= 'Z' => 0.64f,
                _ => 0.52f,
            };
        }
        // "Mia" sums to 0.82 + 0.26 + 0.52 = 1.6 em, so at size 100 it is 160 wide, or 169.6 in
        // bold.
        return em * size * (bold ? 1.06f : 1f);
    }

    public float LineHeight(string fontId, bool bold, float size) => size * 1.25f;
}
