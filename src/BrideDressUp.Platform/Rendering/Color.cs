/*
 * Carries colours as plain floats and reads them from HTML-style hex text. Arithmetic works per
 * channel without limiting the result, so callers apply Clamped when they need 0 to 1.
 * TryParseHtml checks the form and widens short input, then TryParseHex converts the digit pairs.
 */
using System.Globalization;

namespace BrideDressUp.Platform.Rendering;

/// <summary>Four unclamped floats; drawing clamps, storage does not.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color Clamped() => new(Clamp01(R), Clamp01(G), Clamp01(B), Clamp01(A));

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>
    /// The factor t is not limited: 0 gives from, 1 gives to, and values outside that range
    /// extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t,
            from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);

    public static Color operator *(Color x, Color y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA" (either case).</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = White;
        if (string.IsNullOrEmpty(text) || text[0] != '#') return false;
        var hex = text.AsSpan(1);
        if (hex.Length == 3)
        {
            // Each digit is doubled, so #F80 becomes FF8800 and reads as 1, 0.533, 0.
            Span<char> wide = stackalloc char[6];
            for (int i = 0; i < 3; i++) { wide[i * 2] = hex[i]; wide[i * 2 + 1] = hex[i]; }
            return TryParseHex(wide, out color);
        }
        return (hex.Length == 6 || hex.Length == 8) && TryParseHex(hex, out color);
    }

    private static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        // Set first so that a bad pair, which returns early, leaves White rather than a half-read
        // colour.
        color = White;
        Span<float> parts = stackalloc float[4];
        // Alpha stays opaque when only six digits are given.
        parts[3] = 1f;
        for (int i = 0; i < hex.Length / 2; i++)
        {
            if (!byte.TryParse(hex.Slice(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
            parts[i] = v / 255f;
        }
        color = new Color(parts[0], parts[1], parts[2], parts[3]);
        return true;
    }

    private static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
}
