using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.UiKit;

/// <summary>
/// The popup cards. They carry no words: titles and questions are laid over them by the screens, so a
/// card can serve any language and any wording.
/// </summary>
internal static class PopupArt
{
    public static void Settings(SKCanvas c, int w, int h)
    {
        Card(c, w, h, Palette.Lavender);
        Corner(c, new SKPoint(70, 150), Palette.Blush);
        Corner(c, new SKPoint(w - 70, 150), Palette.Blush);
    }

    public static void Rate(SKCanvas c, int w, int h)
    {
        Card(c, w, h, Palette.Rose);
        using var heart = UiShapes.Heart(new SKPoint(w * 0.5f, 70), 44);
        UiShapes.Glossy(c, heart, Tones.Hex("#F28AA8"), 4f, shadow: 5f);
        Sparkle.Star(c, new SKPoint(w * 0.5f - 22, 50), 10, SKColors.White);
    }

    public static void Exit(SKCanvas c, int w, int h)
    {
        Card(c, w, h, Palette.Rose);
        UiShapes.Bow(c, new SKPoint(w * 0.5f, 80), 50, Palette.Ivory);
    }

    /// <summary>An ivory card under a ribbon band, lace along the foot, flowers in the lower corners.</summary>
    private static void Card(SKCanvas c, int w, int h, SKColor accent)
    {
        var card = new SKRect(16, 70, w - 16, h - 40);
        UiShapes.Card(c, card, 56, UiShapes.CardIvory, UiShapes.Trim, 5f);
        UiShapes.Scallops(c, card.Left + 56, card.Right - 56, card.Bottom, 34, Tones.Hex("#FCEFF2"), hanging: true);
        using (var band = Shapes.RoundRect(new SKRect(w * 0.18f, 40, w * 0.82f, 130), 30))
        {
            UiShapes.Glossy(c, band, Tones.Lighter(accent, 0.15f), 4f, shadow: 6f);
            using var stitch = Paints.Stroke(Tones.WithAlpha(SKColors.White, 0.85f), 3f);
            stitch.PathEffect = SKPathEffect.CreateDash([10f, 7f], 0f);
            c.DrawRoundRect(new SKRect(w * 0.18f + 14, 52, w * 0.82f - 14, 118), 20, 20, stitch);
        }

        var rnd = SeededRandom.For($"popup-{w}x{h}");
        foreach (var x in new[] { card.Left + 40, card.Right - 40 })
        {
            for (var i = 0; i < 3; i++)
            {
                Lace.Rose(c, new SKPoint(x + (i - 1) * 30 * (x < w * 0.5f ? 1 : -1), card.Bottom - 30 - (i % 2) * 26), 24,
                    i == 1 ? Palette.Ivory : Palette.Rose, rnd.Range(0f, 360f));
            }
        }
    }

    private static void Corner(SKCanvas c, SKPoint at, SKColor colour)
    {
        Lace.Flower(c, at, 24, colour, Palette.Butter, 5);
    }
}
