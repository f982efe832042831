/*
 * Checks the background, interface, category icon and promo art against paths, sizes, insets and
 * brightness limits written down here. Entries flattens the shared Sets into path entries, and
 * Flat picks a single picture by path. Render draws a picture straight to a bitmap, without the
 * pack builder, and Hash, Opaque and MeanLuminance measure the resulting pixels. The path lists
 * are exact, so adding, renaming or removing art in a listed folder needs the same change here.
 */
using System.Security.Cryptography;
using BrideDressUp.ArtGen.Icons;
using BrideDressUp.ArtGen.Pack;
using BrideDressUp.ArtGen.Promo;
using BrideDressUp.ArtGen.UiKit;
using BrideDressUp.ArtGen.World;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Tests;

public class WorldArtTests
{
    private static readonly IArtSet[] Sets = [new BackgroundArtSet(), new UiKitArtSet(), new CategoryIconArtSet(), new PromoArtSet()];

    private static List<PackEntry> Entries() => Sets.SelectMany(s => s.Pictures()).ToList();

    /// <summary>
    /// Fails unless exactly one entry has the path, it holds exactly one picture, and that picture
    /// is a FlatPicture itself, since IsType rejects derived types.
    /// </summary>
    private static FlatPicture Flat(string path) => Assert.IsType<FlatPicture>(Assert.Single(Entries().Single(e => e.Path == path).Pictures));

    /// <summary>
    /// Both ends are included, hence the + 1: from 0 to 10 gives eleven paths.
    /// </summary>
    private static IEnumerable<string> Numbered(string format, int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(i => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, i));

    /// <summary>
    /// Each row pairs a folder prefix with its full contents. Names may be whole paths or bare
    /// names, which the test completes with the prefix.
    /// </summary>
    public static TheoryData<string, string[]> Expected() => new()
    {
        { "Backgrounds/", Numbered("Backgrounds/{0}", 0, 10).ToArray() },
        { "Icons/Backgrounds/", Numbered("Icons/Backgrounds/{0}", 0, 10).ToArray() },
        {
            "Icons/Categories/",
            ["dress", "shoes", "hair", "eyes", "iris", "eyebrows", "lips", "cheeks", "necklace", "earrings", "bracelet", "tiara",
             "gloves", "flowers", "veil", "cape", "girdle", "skin", "underwear", "background"]
        },
        { "Ortak/uygulamaCikisReklamlar/", Numbered("Ortak/uygulamaCikisReklamlar/yeniReklam{0}", 1, 12).ToArray() },
        { "Ortak/digerUygulamalar/", Numbered("Ortak/digerUygulamalar/{0}", 0, 12).ToArray() },
        { "HouseAds/", Numbered("HouseAds/banner-{0}", 1, 4).Concat(Numbered("HouseAds/full-{0}", 1, 4)).Append("HouseAds/mark").ToArray() },
        { "Sprites/Yildiz/", ["Sprites/Yildiz/Yildiz1", "Sprites/Yildiz/Yildiz2"] },
    };

    [Theory]
    [MemberData(nameof(Expected))]
    public void Each_folder_holds_exactly_the_paths_the_game_loads(string prefix, string[] expected)
    {
        // A name with a slash is taken as a whole path; a bare one such as "dress" becomes
        // "Icons/Categories/dress".
        var full = expected.Select(e => e.Contains('/') ? e : prefix + e);
        var actual = Entries().Select(e => e.Path).Where(p => p.StartsWith(prefix, StringComparison.Ordinal));
        // Sorting both sides makes listing order irrelevant, while a missing, extra or repeated
        // path still fails.
        Assert.Equal(full.Order(StringComparer.Ordinal), actual.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_ui_kit_has_every_piece_and_no_path_is_stored_twice()
    {
        string[] ui =
        [
            "button", "button-pressed", "button-round", "panel", "panel-header", "footer", "tab", "tab-selected", "item-slot",
            "item-slot-selected", "lock", "icon-take-off", "icon-restart", "icon-share", "icon-hide", "icon-show", "icon-zoom-in",
            "icon-zoom-out", "icon-settings", "icon-home", "icon-back", "icon-close", "icon-music-on", "icon-music-off",
            "icon-sound-on", "icon-sound-off", "icon-more-apps", "icon-rate", "loading-bar-frame", "loading-bar-fill",
            "start-button", "decoration", "title", "settings-panel", "popup-rate", "popup-exit", "banner-placeholder", "particle",
            "colour-swatch", "colour-swatch-ring",
        ];
        var paths = Entries().Select(e => e.Path).ToList();
        Assert.Equal(ui.Select(u => "UI/" + u).Order(StringComparer.Ordinal), paths.Where(p => p.StartsWith("UI/", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        // This covers the paths of all four sets, not just the interface ones: Distinct drops
        // repeats, so any clash makes the counts differ.
        Assert.Equal(paths.Count, paths.Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [InlineData("Backgrounds/0", 810, 1440)]
    [InlineData("Sprites/intro-garden", 810, 1440)]
    [InlineData("Icons/Backgrounds/10", 128, 128)]
    [InlineData("Icons/Categories/veil", 128, 128)]
    [InlineData("UI/banner-placeholder", 1080, 170)]
    [InlineData("Ortak/uygulamaCikisReklamlar/yeniReklam12", 900, 600)]
    [InlineData("Ortak/digerUygulamalar/0", 480, 560)]
    [InlineData("HouseAds/banner-4", 1280, 200)]
    [InlineData("HouseAds/full-1", 1080, 1920)]
    public void Pictures_have_the_sizes_their_screens_expect(string path, int w, int h)
    {
        var p = Flat(path);
        Assert.Equal((w, h), (p.Width, p.Height));
    }

    [Fact]
    public void A_background_fills_the_camera_view_exactly()
    {
        // ten units tall under the default camera, 9:16 like the screen
        var p = Flat("Backgrounds/3");
        // Pixels divided by ppu give world units. At 810 by 1440 this needs 144 ppu: 1440 / 144 =
        // 10 and 810 / 144 = 5.625.
        Assert.Equal(10f, p.Height / p.Ppu, 3);
        Assert.Equal(5.625f, p.Width / p.Ppu, 3);
    }

    [Fact]
    public void Nine_slice_insets_leave_a_middle_to_stretch()
    {
        var sliced = Entries().SelectMany(e => e.Pictures).OfType<FlatPicture>().Where(p => p.Border != null).ToList();
        // The two known names keep the loop from passing on an empty list if borders were lost.
        Assert.Contains(sliced, p => p.Name == "panel");
        Assert.Contains(sliced, p => p.Name == "loading-bar-fill");
        foreach (var p in sliced)
        {
            var b = p.Border!.Value; // left, bottom, right, top
            // The fields are inset widths, not coordinates. The comparison is strict because
            // insets of 32 and 32 on a picture 64 wide would leave no column to stretch.
            Assert.True(b.Left + b.Right < p.Width && b.Top + b.Bottom < p.Height, p.Name);
            Assert.True(b.Left > 0 && b.Top > 0 && b.Right > 0 && b.Bottom > 0, p.Name);
        }
    }

    [Fact]
    public void Backgrounds_stay_bright_under_the_random_tint()
    {
        // the game multiplies a background by a palette colour, so a dark scene would go muddy
        foreach (var path in Numbered("Backgrounds/{0}", 0, 10))
        {
            using var bmp = Render(Flat(path));
            Assert.True(MeanLuminance(bmp) > 0.78, $"{path} is too dark: {MeanLuminance(bmp):F2}");
        }
    }

    [Fact]
    public void Every_picture_draws_something_and_draws_the_same_twice_in_any_order()
    {
        var pictures = Entries().SelectMany(e => e.Pictures).OfType<FlatPicture>().ToList();
        // ToDictionary throws on a repeated key, so flat pictures need unique names across the
        // sets, even where their paths differ.
        var first = pictures.ToDictionary(p => p.Name, Hash);
        // Going backwards gives each picture different predecessors, so state carried from one
        // drawing to the next, such as a shared random sequence, would change a hash.
        foreach (var p in Enumerable.Reverse(pictures))
        {
            Assert.Equal(first[p.Name], Hash(p));
        }

        // At least one pixel in a hundred must be clearly visible.
        Assert.DoesNotContain(pictures, p => Opaque(p) < 0.01);
    }

    [Fact]
    public void Titles_are_drawn_with_the_committed_fonts()
    {
        Assert.NotNull(ArtFonts.FindCommitted("Quicksand-Bold.ttf"));
        Assert.NotNull(ArtFonts.FindCommitted("DancingScript-Bold.otf"));
        // Finding the files is not enough: the family names show that the typefaces in use are
        // these two and not a substitute.
        Assert.Equal("Dancing Script", ArtFonts.Script.FamilyName);
        Assert.Equal("Quicksand", ArtFonts.Rounded.FamilyName);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it. The fixed RGBA layout matters, because the
    /// measuring methods step through the bytes four at a time.
    /// </summary>
    private static SKBitmap Render(FlatPicture p)
    {
        var bmp = new SKBitmap(new SKImageInfo(p.Width, p.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        p.Draw(canvas);
        return bmp;
    }

    private static string Hash(FlatPicture p)
    {
        using var bmp = Render(p);
        return Convert.ToHexString(SHA256.HashData(bmp.GetPixelSpan()));
    }

    /// <summary>
    /// Returns the share of pixels, from 0 to 1, whose alpha is above 32 of 255, so faint traces do
    /// not count. The loop starts at 3 because alpha is the fourth byte of each pixel.
    /// </summary>
    private static double Opaque(FlatPicture p)
    {
        using var bmp = Render(p);
        var px = bmp.GetPixelSpan();
        var count = 0;
        for (var i = 3; i < px.Length; i += 4)
        {
            count += px[i] > 32 ? 1 : 0;
        }

        return count / (px.Length / 4.0);
    }

    /// <summary>
    /// Averages the weighted red, green and blue bytes. The weights add up to 1, so pure white
    /// gives 1 and black 0; alpha plays no part.
    /// </summary>
    private static double MeanLuminance(SKBitmap bmp)
    {
        var px = bmp.GetPixelSpan();
        double sum = 0;
        for (var i = 0; i < px.Length; i += 4)
        {
            sum += (0.2126 * px[i] + 0.7152 * px[i + 1] + 0.0722 * px[i + 2]) / 255.0;
        }

        return sum / (px.Length / 4.0);
    }
}
