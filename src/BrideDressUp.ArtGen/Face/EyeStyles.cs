/*
 * Turns a row and a variant number into the EyeStyle that Eyes draws from. Each entry of the Rows
 * table copies one of three base styles, Doe, Cat or Glam, and changes only what sets that look
 * apart, so an edit to a base reaches each entry that does not override the value. For picks the
 * entry and then shifts its width, lid heights and tilt by small amounts that depend on the
 * variant alone. The tables are static and For works on copies, so repeated calls give equal
 * styles.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Face;

/// <summary>
/// The 30 eye designs: row 1 round doe eyes, row 2 almond cat eyes with winged liner, row 3 dramatic smoky
/// eyes with long lashes. Each variant is its own look: opening and tilt, liner and wing, lash kind and
/// length, lower lashes, eyeshadow colours and extent, glitter and glints.
/// </summary>
public static class EyeStyles
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the base
    /// styles, and those above Rows. A base moved below Rows would still be null when Rows copies
    /// it, and the class would fail to load.
    /// </summary>
    private static readonly SKColor Brown = Tones.Hex("#5A3A3E");
    private static readonly SKColor Black = Tones.Hex("#2E2228");
    private static readonly SKColor Plum = Tones.Hex("#5B3553");
    private static readonly SKColor Navy = Tones.Hex("#2C3260");

    private static SKColor C(string hex) => Tones.Hex(hex);

    /// <summary>
    /// High fullness pulls the lid curve's controls close to the corners, which makes the eye
    /// round: Eyes.Shape gets a reach of 0.6 - 0.55 * 0.93, about 0.09 of the width, against 0.19
    /// for Cat. Wing stays 0, so the liner ends in a short tip.
    /// </summary>
    private static readonly EyeStyle Doe = new()
    {
        HalfWidth = 0.205f, Top = 0.155f, Bottom = 0.14f, Fullness = 0.93f, LowerFullness = 0.9f, Tilt = 0.005f,
        Liner = 0.022f, Lashes = LashKind.Natural, LashCount = 5, LashLength = 0.055f, LinerColor = Brown,
    };

    /// <summary>
    /// Top and Bottom are starting heights here as in the other bases: Eyes.Geometry grows both by
    /// 3% a step while the iris does not fit. The wing's tip lies 0.06 out and 0.06 * 0.7 = 0.042
    /// up from the outer corner.
    /// </summary>
    private static readonly EyeStyle Cat = new()
    {
        HalfWidth = 0.225f, Top = 0.14f, Bottom = 0.12f, Fullness = 0.74f, LowerFullness = 0.62f, Tilt = 0.03f, OuterPoint = 0.6f,
        TopPeak = 0.35f, Liner = 0.032f, Wing = 0.06f, WingRise = 0.7f, Lashes = LashKind.Flick, LashCount = 6, LashLength = 0.065f,
        LinerColor = Black, CreaseHeight = 0.04f,
    };

    /// <summary>
    /// LowerLiner 0.014 is above the 0.012 at which Eyes.DrawLowerLine treats the lower lid as
    /// lined, so the line keeps more of the liner colour and fades less towards the inner corner.
    /// </summary>
    private static readonly EyeStyle Glam = new()
    {
        HalfWidth = 0.215f, Top = 0.15f, Bottom = 0.13f, Fullness = 0.85f, LowerFullness = 0.78f, Tilt = 0.02f, OuterPoint = 0.3f,
        TopPeak = 0.2f, Liner = 0.04f, Wing = 0.05f, Lashes = LashKind.Dramatic, LashCount = 9, LashLength = 0.095f, LashCurl = 0.5f,
        LowerLashes = 5, LowerLashLength = 0.04f, LowerLiner = 0.014f, Smoky = true, ShadowHeight = 0.11f, LinerColor = Black,
        CreaseHeight = 0.06f,
    };

    /// <summary>
    /// The position is the key: entries 0 to 9 are row 1, 10 to 19 row 2 and 20 to 29 row 3.
    /// Inserting or removing one shifts the looks after it onto other picture names, and with fewer
    /// than 30 entries the last lookups would run past the end.
    /// </summary>
    private static readonly EyeStyle[] Rows =
    [
        // round doe eyes
        Doe,
        Doe with { Lashes = LashKind.Doll, LashCount = 7, LashLength = 0.065f, LashCurl = 0.6f, LowerLashes = 3, Shadow = C("#F29C7AC0"), Liner = 0.026f, LinerColor = Black },
        Doe with { Top = 0.178f, Fullness = 0.97f, Shadow = C("#F088AEC0"), ShadowHeight = 0.1f, Glitter = 16, Liner = 0.016f, LashCount = 6, LashLength = 0.05f, LinerColor = Plum },
        Doe with { Tilt = -0.028f, TopPeak = -0.45f, Top = 0.14f, Shadow = C("#B07A60B0"), Liner = 0.03f, LowerLashes = 5, LowerLashLength = 0.036f, LashCount = 6, LashLength = 0.062f },
        Doe with { Shadow = C("#B494E4C0"), OuterShadow = C("#8A5CB0B8"), Lashes = LashKind.Doll, LashCount = 8, LashCurl = 0.85f, LashLength = 0.06f, Liner = 0.024f, LinerColor = Plum },
        Doe with { Liner = 0.003f, Crease = false, Lashes = LashKind.Flick, LashCount = 3, LashLength = 0.09f, LowerLashes = 2, LowerLashLength = 0.045f, InnerHighlight = C("#FFFFFFE0") },
        Doe with { Tilt = 0.035f, TopPeak = 0.45f, Shadow = C("#7EB2E8C0"), Stars = 2, Lashes = LashKind.Doll, LashCount = 6, LinerColor = Navy },
        Doe with { Shadow = C("#E2B450C8"), Glitter = 30, Liner = 0.028f, LashCount = 7, LashLength = 0.066f, InnerHighlight = C("#FFF1C8E8") },
        Doe with { HalfWidth = 0.215f, Shadow = C("#D04C7AC8"), OuterShadow = C("#8A2450C0"), ShadowHeight = 0.14f, LowerShadow = true, Lashes = LashKind.Doll, LashCount = 8, Wing = 0.03f, LinerColor = Black },
        Doe with { Shadow = C("#6EC8A2C0"), Lashes = LashKind.Doll, LashCount = 10, LashLength = 0.058f, LashCurl = 0.5f, LowerLashes = 4, Liner = 0.02f, LinerColor = C("#2F4A48") },

        // almond cat eyes with winged liner
        Cat with { Wing = 0.03f, Liner = 0.024f, LinerColor = Brown, Shadow = C("#D89C7CC0"), Lashes = LashKind.Natural, LashCount = 6 },
        Cat with { Wing = 0.11f, WingRise = 0.62f, Liner = 0.038f },
        Cat with { TopPeak = 0.2f, LinerColor = Navy, Wing = 0.07f, CreaseColor = C("#6FA0E0E0"), Shadow = C("#90B8EAB0") },
        Cat with { Tilt = 0.065f, OuterPoint = 1f, Wing = 0.09f, WingRise = 0.9f, Liner = 0.045f, Shadow = C("#A8608EA8"), OuterShadow = C("#6A2F5AB8"), LinerColor = Plum },
        Cat with { LinerColor = C("#2F7F86"), Wing = 0.075f, Liner = 0.03f, InnerHighlight = C("#F6DFA0F0"), Lashes = LashKind.Natural, LashCount = 6, Crease = false },
        Cat with { Top = 0.128f, Bottom = 0.122f, Shadow = C("#B08CC8A8"), OuterShadow = C("#6A4A8AC0"), LashCount = 8, LashLength = 0.085f, Wing = 0.05f, LinerColor = Plum },
        Cat with { Wing = 0.085f, LowerLiner = 0.013f, Shadow = C("#E090A8B8"), LashCount = 5, OuterPoint = 0.9f },
        Cat with { Shadow = C("#E09880D0"), Glitter = 24, Wing = 0.04f, LashCount = 6, LinerColor = C("#4A2E2A") },
        Cat with { Shadow = C("#80C890C0"), OuterShadow = C("#2F8A5CC0"), Wing = 0.065f, LowerLashes = 3, LowerLashLength = 0.03f, LinerColor = C("#24342C") },
        Cat with { Shadow = C("#F2C0D0A0"), Wing = 0.14f, WingRise = 0.5f, Liner = 0.05f, Stars = 1, LinerColor = Black, Tilt = 0.015f },

        // dramatic smoky eyes with long lashes
        Glam with { Shadow = C("#8A8090B8"), OuterShadow = C("#3A3040C8") },
        Glam with { Shadow = C("#B07AB8B8"), OuterShadow = C("#5A2A60C8"), Glitter = 22, LinerColor = Plum },
        Glam with { Shadow = C("#D89A60B8"), OuterShadow = C("#7A4020C8"), LashLength = 0.115f, LashCurl = 0.85f, LinerColor = Brown, Wing = 0.03f },
        Glam with { Shadow = C("#7A90C8B8"), OuterShadow = C("#2A3470D0"), LowerLashes = 8, LowerLashLength = 0.058f, LinerColor = Navy },
        Glam with { Shadow = C("#F090B8B8"), OuterShadow = C("#9A4AA0C8"), LowerShadow = true, Smoky = false, LashCount = 8, ShadowHeight = 0.13f },
        Glam with { CreaseColor = C("#7A4A30D8"), Shadow = C("#F0CF78C8"), OuterShadow = C("#A06A30B8"), Glitter = 32, Smoky = false, Wing = 0.07f },
        Glam with { Lashes = LashKind.Doll, LashCount = 9, LashLength = 0.105f, LashCurl = 0.75f, Wing = 0.09f, WingRise = 0.45f, Shadow = C("#4AA878B8"), OuterShadow = C("#1A5A3AD0"), LinerColor = C("#1A2A22") },
        Glam with { Shadow = C("#D0D6E0C8"), OuterShadow = C("#8890A8C8"), Stars = 3, LashLength = 0.125f, Glitter = 18, InnerHighlight = C("#FFFFFFF0"), Smoky = false },
        Glam with { Shadow = C("#60B0B0B8"), OuterShadow = C("#1F5A60D0"), Wing = 0.085f, LowerLashes = 7, LinerColor = C("#1E2E30") },
        Glam with { Wing = 0.115f, WingRise = 0.6f, Liner = 0.055f, Shadow = C("#E8C070B8"), OuterShadow = C("#5A3A10D0"), LashCount = 11, InnerHighlight = C("#FFFFFFF0"), OuterPoint = 0.7f },
    ];

    // on top of each design, every variant opens a little differently (width, height, tilt), so no two share a shape
    private static readonly float[] WidthBy = [0f, 0.008f, -0.006f, 0.004f, 0.012f, -0.01f, 0.002f, 0.01f, -0.004f, 0.006f];
    /// <summary>
    /// Factors for the upper lid; For moves the lower lid by half as much the other way. Like the
    /// width and tilt tables, this one needs ten values, one for each variant, shared by the three
    /// rows.
    /// </summary>
    private static readonly float[] HeightBy = [1f, 1.06f, 0.97f, 1.02f, 1.09f, 0.95f, 1.04f, 0.99f, 1.07f, 1.01f];
    /// <summary>
    /// Added to the design's own tilt, so a small tilt can change sign: row 1 variant 8 goes from
    /// 0.005 to -0.007 and droops slightly.
    /// </summary>
    private static readonly float[] TiltBy = [0f, 0.008f, -0.004f, 0.012f, -0.008f, 0.016f, 0.004f, -0.012f, 0.01f, 0.002f];

    public static EyeStyle For(int row, int variant)
    {
        // Numbers outside the range take the nearest valid one, so variant 0 gives the first look
        // and 11 the tenth.
        var v = Math.Clamp(variant, 1, 10) - 1;
        var s = Rows[(Math.Clamp(row, 1, 3) - 1) * 10 + v];
        // Row 2 variant 3 reads entry 12 and gets half width 0.225 - 0.006 = 0.219, top 0.14 *
        // 0.97 = 0.1358, bottom 0.12 * 1.015 = 0.1218 and tilt 0.03 - 0.004 = 0.026. Variant 1
        // keeps its design's shape unchanged.
        return s with { HalfWidth = s.HalfWidth + WidthBy[v], Top = s.Top * HeightBy[v], Bottom = s.Bottom * (2f - HeightBy[v] * 0.5f - 0.5f), Tilt = s.Tilt + TiltBy[v] };
    }
}
