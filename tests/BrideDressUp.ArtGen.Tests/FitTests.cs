using BrideDressUp.ArtGen.Accessories;
using BrideDressUp.ArtGen.Garments;
using BrideDressUp.ArtGen.Hair;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Tests;

/// <summary>
/// Each family of items keeps its visible pixels where it belongs on the figure. Regions are described
/// against the drawing landmarks; a pixel on the figure is taken back through the warp to be judged.
/// </summary>
public class FitTests
{
    private const byte Seen = 60;

    private static readonly Lazy<SKPath> Arms = new(() =>
    {
        using var left = BodyFit.Arm(-1, 0.1f);
        using var right = BodyFit.Arm(1, 0.1f);
        return left.Op(right, SKPathOp.Union)!;
    });

    private static readonly Lazy<SKPath> Windows = new(() =>
    {
        using var left = EarTuck.Window(-1);
        using var right = EarTuck.Window(1);
        return left.Op(right, SKPathOp.Union)!;
    });

    private delegate bool Region(string path, float x, float y);

    private static readonly Dictionary<string, Region> Regions = new(StringComparer.Ordinal)
    {
        // shoes stay on the feet: nothing above the ankle but a boot's shaft
        ["_Sprites/4-Ayakkabi/"] = (path, x, y) => MathF.Abs(x) < 0.8f && y > F.SoleY - 0.1f && y < ShoeTop(path),
        // gloves stay on the arms and hands
        ["_Sprites/15-Eldiven/"] = (_, x, y) => Arms.Value.Contains(x, y),
        // bracelets stay round their own wrist
        ["_Sprites/13-Bileklik/"] = (path, x, y) => Distance(new SKPoint(x, y), BodyFit.AlongArm(path.Contains("left", StringComparison.Ordinal) ? -1 : 1, 1.9f)) < 0.36f,
        // earrings hang in the space every style leaves free below the ears
        ["_Sprites/12-Kupe/"] = (_, x, y) => Windows.Value.Contains(x, y),
        // girdles hug the waist: no end sticking out past the body
        ["_Sprites/19-Kusak/"] = (_, x, y) => y > F.HipY - 0.3f && y < F.BustY && MathF.Abs(x) < BodyFit.TrunkHalfWidth(y) + 0.08f,
        // tiaras and crowns sit on the head above the eyes
        ["_Sprites/14-Tac/"] = (_, x, y) => y > F.EyeRight.Y + F.EyeHalfHeight && MathF.Abs(x) < 1.35f,
        // necklaces lie round the neck and on the chest
        ["_Sprites/11-Kolye/"] = (_, x, y) => y > F.BustY - 0.6f && y < F.NeckTop + 0.1f && MathF.Abs(x) < 1.0f,
    };

    private static float ShoeTop(string path) => path switch
    {
        _ when path.EndsWith("3_2", StringComparison.Ordinal) => -7.6f,
        _ when path.EndsWith("3_3", StringComparison.Ordinal) => -6.75f,
        _ => F.AnkleY + 0.25f,
    };

    private static float Distance(SKPoint a, SKPoint b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    public static TheoryData<string> Families() => new(Regions.Keys);

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_visible_pixel_stays_in_its_region(string prefix)
    {
        var region = Regions[prefix];
        var items = CatalogueDrawing.Under(prefix).ToList();
        Assert.NotEmpty(items);
        foreach (var item in items)
        {
            var outside = item.Visible(Seen).Where(p => !region(item.Path, p.X, FigureWarp.Unmap(p.Y))).ToList();
            Assert.True(outside.Count == 0,
                $"{item.Path}: {outside.Count} pixels out of place, e.g. {string.Join(" ", outside.Take(4).Select(p => $"({p.X:F2}, {p.Y:F2})"))}");
        }
    }

    [Fact]
    public void The_regions_catch_a_piece_out_of_place()
    {
        // a shoe above the ankle, a glove off the hand, a bracelet up the arm, an earring on the cheek, a girdle past the hip
        Assert.False(Regions["_Sprites/4-Ayakkabi/"]("shoes-1_1", F.AnkleRight.X, F.AnkleY + 0.6f));
        Assert.False(Regions["_Sprites/15-Eldiven/"]("gloves-1_1", F.HandRight.X + 0.4f, F.HandRight.Y));
        Assert.False(Regions["_Sprites/13-Bileklik/"]("bracelet_right-1_1", F.ElbowRight.X, F.ElbowRight.Y));
        Assert.False(Regions["_Sprites/13-Bileklik/"]("bracelet_left-1_1", F.WristRight.X, F.WristRight.Y));
        Assert.False(Regions["_Sprites/12-Kupe/"]("earrings-1_1", F.CheekRight.X - 0.1f, F.CheekRight.Y));
        Assert.False(Regions["_Sprites/19-Kusak/"]("girdle-1_1", F.HipHalfWidth + 0.2f, F.WaistY - 0.6f));
    }

    [Fact]
    public void Gloves_cover_both_hands()
    {
        foreach (var item in CatalogueDrawing.Under("_Sprites/15-Eldiven/"))
        {
            foreach (var hand in new[] { F.HandLeft, F.HandRight })
            {
                var at = FigureWarp.Map(hand);
                Assert.True(item.At(at.X, at.Y).Alpha >= 25, $"{item.Path} leaves the hand at {hand.X} bare");
            }
        }
    }

    public static TheoryData<string> HairFronts() => new(
        CatalogueDrawing.Layers.Keys.Where(p => p.StartsWith("_Sprites/5-Sac/", StringComparison.Ordinal) && !p.EndsWith("_back", StringComparison.Ordinal))
            .Append("Figure/default-hair-front").Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(HairFronts))]
    public void Earrings_show_under_every_hair_style(string hairPath)
    {
        var hair = CatalogueDrawing.Get(hairPath);
        foreach (var earrings in CatalogueDrawing.Under("_Sprites/12-Kupe/"))
        {
            var pixels = earrings.Visible(Seen).ToList();
            var hidden = pixels.Count(p => hair.At(p.X, p.Y).Alpha >= Seen);
            Assert.True(hidden <= pixels.Count / 20, $"{hairPath} hides {hidden} of {pixels.Count} pixels of {earrings.Path}");
            // both ears wear one
            Assert.Contains(pixels, p => p.X < -0.6f);
            Assert.Contains(pixels, p => p.X > 0.6f);
        }
    }
}
