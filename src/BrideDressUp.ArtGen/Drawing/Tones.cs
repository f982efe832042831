using SkiaSharp;

namespace BrideDressUp.ArtGen.Drawing;

/// <summary>Colour arithmetic for soft shading: tints, shades and mixes of one base colour.</summary>
public static class Tones
{
    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static SKColor Hex(string hex)
    {
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        if (s.Length != 6 && s.Length != 8)
        {
            throw new ArgumentException($"not a colour: {hex}", nameof(hex));
        }

        var v = Convert.ToUInt32(s, 16);
        return s.Length == 6
            ? new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    /// <summary>Linear mix of two colours, alpha included; t = 0 gives a, 1 gives b.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));
    }

    /// <summary>Towards white by t (0…1), keeping alpha.</summary>
    public static SKColor Lighter(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    /// <summary>
    /// A deeper shade by t (0…1): towards a dark, moderately saturated version of the same hue, so shadows
    /// on pastel fabric and skin read as colour rather than grey (and near-whites do not turn orange).
    /// </summary>
    public static SKColor Darker(SKColor c, float t)
    {
        c.ToHsl(out var h, out var s, out var l);
        var deep = SKColor.FromHsl(h, Math.Min(s * 0.8f, 55f), l * 0.42f).WithAlpha(c.Alpha);
        return Mix(c, deep, t);
    }

    /// <summary>The outline colour of a fill: a clearly darker, more saturated shade, never black.</summary>
    public static SKColor OutlineOf(SKColor fill, float strength = 0.5f) => Darker(fill, strength).WithAlpha(fill.Alpha);

    public static SKColor WithAlpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f));

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0f, 255f);
}
