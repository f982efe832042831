using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Face;

/// <summary>
/// The 30 eye designs: row 1 round doe eyes, row 2 soft almond eyes, row 3 glamorous winged eyes.
/// Within a row every variant changes the shape (width, height, tilt, peak), the lashes and the make-up.
/// </summary>
public static class EyeStyles
{
    private static readonly SKColor Brown = Tones.Hex("#5A3A3E");
    private static readonly SKColor Black = Tones.Hex("#3A2A33");
    private static readonly SKColor Plum = Tones.Hex("#5B3553");
    private static readonly SKColor Navy = Tones.Hex("#34385E");

    private static readonly SKColor[] Shadows =
    [
        Tones.Hex("#F2B8C6A0"), Tones.Hex("#E9C7A8A0"), Tones.Hex("#C9B5E8A0"), Tones.Hex("#B8D8E8A0"), Tones.Hex("#F5CFA0A0"),
        Tones.Hex("#D8A0B8A8"), Tones.Hex("#BFD9B8A0"), Tones.Hex("#E6B0A0A8"), Tones.Hex("#D4C2E0A8"), Tones.Hex("#F0D8B8A0"),
    ];

    public static EyeStyle For(int row, int variant)
    {
        var v = variant - 1;
        var odd = v % 2 == 1;
        return row switch
        {
            1 => new EyeStyle
            {
                HalfWidth = 0.185f + 0.004f * (v % 4),
                Top = 0.13f + 0.006f * (v % 3),
                Bottom = 0.118f + 0.004f * (v % 2),
                Tilt = -0.01f + 0.008f * (v % 4),
                TopPeak = -0.3f + 0.15f * (v % 5),
                Liner = 0.026f + 0.004f * (v % 3),
                Lashes = 4 + v % 4,
                LashLength = 0.05f + 0.008f * (v % 5),
                LowerLashes = odd ? 3 : 0,
                LinerColor = v % 3 == 0 ? Brown : v % 3 == 1 ? Black : Plum,
                Shadow = v is 0 or 3 ? SKColors.Transparent : Shadows[v],
                ShadowHeight = 0.07f + 0.008f * (v % 3),
                Shimmer = v is 5 or 8,
            },
            2 => new EyeStyle
            {
                HalfWidth = 0.2f + 0.005f * (v % 3),
                Top = 0.118f + 0.005f * (v % 3),
                Bottom = 0.11f,
                Tilt = 0.025f + 0.008f * (v % 4),
                TopPeak = 0.2f + 0.12f * (v % 4),
                Liner = 0.032f + 0.006f * (v % 3),
                Wing = odd ? 0.03f : 0f,
                Lashes = 5 + v % 3,
                LashLength = 0.06f + 0.007f * (v % 4),
                LowerLashes = v % 3 == 2 ? 4 : 0,
                LowerLiner = 0.008f + 0.004f * (v % 2),
                LinerColor = v % 4 == 3 ? Navy : v % 2 == 0 ? Brown : Black,
                Shadow = Shadows[(v + 3) % 10],
                ShadowHeight = 0.09f + 0.01f * (v % 3),
                Crease = v % 4 != 1,
                Shimmer = v is 4 or 9,
            },
            _ => new EyeStyle
            {
                HalfWidth = 0.205f + 0.004f * (v % 3),
                Top = 0.12f + 0.004f * (v % 4),
                Bottom = 0.108f,
                Tilt = 0.04f + 0.01f * (v % 3),
                TopPeak = 0.35f + 0.1f * (v % 3),
                Liner = 0.045f + 0.007f * (v % 3),
                Wing = 0.045f + 0.012f * (v % 4),
                Lashes = 7 + v % 3,
                LashLength = 0.08f + 0.01f * (v % 4),
                LowerLashes = 3 + v % 3,
                LowerLiner = 0.012f + 0.004f * (v % 3),
                LinerColor = v % 3 == 0 ? Black : v % 3 == 1 ? Plum : Brown,
                Shadow = Shadows[(v * 3 + 1) % 10].WithAlpha((byte)(170 + 8 * (v % 4))),
                ShadowHeight = 0.11f + 0.012f * (v % 3),
                Shimmer = v % 3 == 1,
            },
        };
    }
}
