namespace BrideDressUp.Platform.UI;

/// <summary>
/// Measures text in layout units for wrapping and alignment. Sizes scale linearly, so a measurer may
/// measure at one size and scale. The desktop host implements it with its real faces; headless runs
/// use <see cref="ApproximateTextMeasurer"/>.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of <paramref name="text"/>[start, start + length) at a font size.</summary>
    float MeasureWidth(string text, int start, int length, string fontId, bool bold, float size);

    /// <summary>Distance between baselines of two lines at a font size.</summary>
    float LineHeight(string fontId, bool bold, float size);
}
