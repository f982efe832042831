/*
 * Builds small art packs in a temporary folder and checks what lands on disk: manifest entries,
 * page pixels and wav bytes. Most tests go through BuildFixture, which packs FixtureSet into a
 * subfolder and returns the parsed manifest; tests that need other arguments call
 * PackBuilder.Build on the folder itself. The page index and rectangle read from the manifest then
 * tell a test where to probe a decoded page. xUnit makes a new instance for each test case, so
 * each gets its own folder, removed by Dispose.
 */
using System.Text.Json;
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Tests;

public sealed class PackBuilderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "artgen-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing path, and a test that only renders, such as the one
        // on mixed ppu, never writes a folder.
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, true);
        }
    }

    // an opaque square of 0.5 units whose lower-left corner sits at figure (1, 2)
    private static readonly FramePicture Square = new("square", 100f, c =>
    {
        // With no half-covered edge pixels, 0.5 units at 100 ppu is 50 whole pixels, which the
        // size, opaque and exact colour checks rely on.
        using var paint = new SKPaint { Color = new SKColor(200, 40, 90), IsAntialias = false };
        c.DrawRect(SKRect.Create(1f, 2f, 0.5f, 0.5f), paint);
    });

    /// <summary>
    /// Each entry stands for a case the tests look up by path: a sprite without an icon, an eye
    /// layer with its own Area, a ready-made icon, a bordered panel, a picture that draws nothing
    /// and a background. The background comes last here yet is expected on page 0, so page order
    /// cannot simply follow this list.
    /// </summary>
    private sealed class FixtureSet : IArtSet
    {
        public IEnumerable<PackEntry> Pictures() =>
        [
            new("_Sprites/3-Elbise/dress-1_1", [Square with { Name = "dress-1_1" }]),
            new("_Sprites/6-Goz/Eyes-1_1_front", [Square with { Name = "Eyes-1_1_front", Area = SKRect.Create(0.5f, 1.5f, 2f, 2f) }]),
            new("Icons/6-Goz/Eyes-1_1", [new IconPicture("Eyes-1_1-icon", [Square])]),
            new("UI/panel", [new FlatPicture("panel", 64, 48, c => c.Clear(SKColors.Pink)) { Border = new SKRect(4, 5, 6, 7) }]),
            new("Figure/empty", [new FramePicture("empty", 128f, _ => { })]),
            new("Backgrounds/1", [new FlatPicture("garden", 24, 40, c => c.Clear(SKColors.SeaGreen))]),
        ];

        public IEnumerable<SoundEntry> Sounds() => [new("Sounds/tap", 22050, 1, () => [0, 1000, -1000, 0])];
    }

    /// <summary>
    /// The subfolder lets one test build twice side by side. The JsonDocument is left undisposed
    /// because the returned element reads from it and would throw once it was disposed.
    /// </summary>
    private JsonElement BuildFixture(string sub)
    {
        PackBuilder.Build([new FixtureSet()], Path.Combine(_dir, sub));
        return JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, sub, "manifest.json"))).RootElement;
    }

    [Fact]
    public void Building_twice_gives_identical_bytes()
    {
        BuildFixture("a");
        BuildFixture("b");
        var files = Directory.GetFiles(Path.Combine(_dir, "a"), "*", SearchOption.AllDirectories);
        // Proves that the comparison below covers at least one page image and not just the
        // manifest.
        Assert.Contains(files, f => f.EndsWith("page-000.page", StringComparison.Ordinal));
        foreach (var file in files)
        {
            var twin = Path.Combine(_dir, "b", Path.GetRelativePath(Path.Combine(_dir, "a"), file));
            Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(twin));
        }
    }

    [Fact]
    public void Catalogue_items_get_an_icon_first_while_eyes_and_other_paths_keep_what_they_supply()
    {
        var pictures = BuildFixture("m").GetProperty("pictures");
        var dress = pictures.GetProperty("_Sprites/3-Elbise/dress-1_1");
        // The fixture supplies one picture here; the builder puts a 128 pixel icon in front, so
        // the supplied one moves to index 1. Other tests index this path with that shift in mind.
        Assert.Equal(2, dress.GetArrayLength());
        Assert.Equal("dress-1_1-icon", dress[0].GetProperty("name").GetString());
        Assert.Equal(128, dress[0].GetProperty("w").GetInt32());
        Assert.Equal(128, dress[0].GetProperty("h").GetInt32());
        Assert.Equal("dress-1_1", dress[1].GetProperty("name").GetString());
        Assert.Equal(1, pictures.GetProperty("_Sprites/6-Goz/Eyes-1_1_front").GetArrayLength());
        Assert.Equal(128, pictures.GetProperty("Icons/6-Goz/Eyes-1_1")[0].GetProperty("w").GetInt32());
        var empty = pictures.GetProperty("Figure/empty")[0];
        // Nothing is drawn, so trimming leaves no content, yet the entry keeps a width of one
        // pixel instead of zero.
        Assert.Equal(1, empty.GetProperty("w").GetInt32());
    }

    [Theory]
    [InlineData("_Sprites/3-Elbise/dress-1_1", 1)]
    [InlineData("_Sprites/6-Goz/Eyes-1_1_front", 0)]
    public void A_trimmed_frame_picture_keeps_the_frame_origin_as_its_pivot(string path, int index)
    {
        // The index is 1 for the dress because its generated icon comes first. The eye layer has a
        // different Area, which must not change the result.
        var p = BuildFixture("p").GetProperty("pictures").GetProperty(path)[index];
        var w = p.GetProperty("w").GetInt32();
        var h = p.GetProperty("h").GetInt32();
        Assert.Equal((50, 50), (w, h));
        // the square's lower-left corner, measured from the pivot, is figure (1, 2) at 100 ppu
        Assert.Equal(100.0, -p.GetProperty("pivotX").GetDouble() * w, 3);
        // The pivot is a fraction of the trimmed size and lies outside the picture: pivotX is -2,
        // and 2 * 50 = 100 pixels; pivotY is -4, and 4 * 50 = 200 pixels.
        Assert.Equal(200.0, -p.GetProperty("pivotY").GetDouble() * h, 3);
    }

    [Fact]
    public void Pages_hold_the_pixels_with_extruded_edges_and_transparent_padding()
    {
        var root = BuildFixture("x");
        var p = root.GetProperty("pictures").GetProperty("_Sprites/3-Elbise/dress-1_1")[1];
        // A picture's page number is an index into the manifest's pages array, which holds the
        // file name.
        var file = root.GetProperty("pages")[p.GetProperty("page").GetInt32()].GetProperty("file").GetString()!;
        using var page = PageComposer.Decode(File.ReadAllBytes(Path.Combine(_dir, "x", file)));
        var (x, y, w, h) = (p.GetProperty("x").GetInt32(), p.GetProperty("y").GetInt32(), p.GetProperty("w").GetInt32(), p.GetProperty("h").GetInt32());
        var inside = page.GetPixel(x + w / 2, y + h / 2);
        Assert.Equal(new SKColor(200, 40, 90), inside);
        // The rectangle excludes the extruded border, so x - 1 is already a copy of the edge
        // pixel. The next check takes a diagonal neighbour, since corners must be filled too.
        Assert.Equal(inside, page.GetPixel(x - 1, y + h / 2));
        Assert.Equal(inside, page.GetPixel(x + w, y - 1));
        // Two pixels out on the left, and likewise x + w + 1 on the right, must be clear: the
        // copied edge is one pixel wide.
        Assert.Equal(0, page.GetPixel(x - 2, y + h / 2).Alpha);
        Assert.Equal(0, page.GetPixel(x + w + 1, y + h / 2).Alpha);
    }

    [Fact]
    public void Pictures_are_packed_by_use_and_the_first_frames_page_is_marked_for_the_start()
    {
        var root = BuildFixture("g");
        var pictures = root.GetProperty("pictures");
        int Page(string path, int index) => pictures.GetProperty(path)[index].GetProperty("page").GetInt32();
        // the garden the first frame shows has the first page to itself; controls, icons, figure and layers share one
        Assert.Equal(0, Page("Backgrounds/1", 0));
        // The panel's page serves as the reference, so the test fixes which pictures share a page
        // but not its number, beyond it not being 0.
        int dressing = Page("UI/panel", 0);
        Assert.NotEqual(0, dressing);
        Assert.All(new[] { Page("Figure/empty", 0), Page("Icons/6-Goz/Eyes-1_1", 0), Page("_Sprites/3-Elbise/dress-1_1", 0),
            Page("_Sprites/3-Elbise/dress-1_1", 1), Page("_Sprites/6-Goz/Eyes-1_1_front", 0) }, p => Assert.Equal(dressing, p));
        var pages = root.GetProperty("pages");
        Assert.True(pages[0].GetProperty("startup").GetBoolean());
        // A flag that does not hold is left out of the manifest, not written as false, hence
        // TryGetProperty here and for opaque below.
        Assert.False(pages[dressing].TryGetProperty("startup", out _));
        // an opaque picture says so, one with transparent parts does not
        Assert.True(pictures.GetProperty("Backgrounds/1")[0].GetProperty("opaque").GetBoolean());
        Assert.True(pictures.GetProperty("_Sprites/3-Elbise/dress-1_1")[1].GetProperty("opaque").GetBoolean()); // a square, trimmed
        Assert.False(pictures.GetProperty("Figure/empty")[0].TryGetProperty("opaque", out _));
    }

    [Fact]
    public void Manifest_lists_pages_borders_and_sounds()
    {
        var root = BuildFixture("s");
        Assert.Equal(1, root.GetProperty("format").GetInt32());
        Assert.Equal(PackBuilder.GeneratorVersion, root.GetProperty("generator").GetString());
        var page = root.GetProperty("pages")[0];
        Assert.True(page.GetProperty("width").GetInt32() <= PackBuilder.PageSize);
        // The four insets differ, so a swapped pair of sides would show.
        Assert.Equal([4, 5, 6, 7], root.GetProperty("borders").GetProperty("UI/panel").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal("sounds/tap.wav", root.GetProperty("sounds").GetProperty("Sounds/tap").GetString());
        var wav = File.ReadAllBytes(Path.Combine(_dir, "s", "sounds", "tap.wav"));
        // A 44 byte header, then four samples of two bytes each.
        Assert.Equal(44 + 8, wav.Length);
        // In a standard wav header, offset 34 holds the bits per sample and offset 24 the sample
        // rate.
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        Assert.Equal(22050, BitConverter.ToInt32(wav, 24));
    }

    [Fact]
    public void A_picture_larger_than_a_page_gets_a_page_stretched_to_hold_it()
    {
        // The 64 by 48 panel exceeds a 40 pixel page in both directions.
        PackBuilder.Build([new FixtureSet()], _dir, pageSize: 40);
        var root = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "manifest.json"))).RootElement;
        var panel = root.GetProperty("pictures").GetProperty("UI/panel")[0];
        var page = root.GetProperty("pages")[panel.GetProperty("page").GetInt32()];
        var (x, y) = (panel.GetProperty("x").GetInt32(), panel.GetProperty("y").GetInt32());
        // The page must also have room for the extruded edge beyond the picture's right and bottom
        // sides.
        Assert.True(page.GetProperty("width").GetInt32() >= x + 64 + PackBuilder.Extrude);
        Assert.True(page.GetProperty("height").GetInt32() >= y + 48 + PackBuilder.Extrude);
        using var bitmap = PageComposer.Decode(File.ReadAllBytes(Path.Combine(_dir, page.GetProperty("file").GetString()!)));
        Assert.Equal((page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32()), (bitmap.Width, bitmap.Height));
        // The panel's last pixel, at 64 - 1 and 48 - 1, shows that the picture was not cut off at
        // the 40 pixel limit.
        Assert.Equal(SKColors.Pink, bitmap.GetPixel(x + 63, y + 47));
    }

    private sealed class DuplicateSet : IArtSet
    {
        public IEnumerable<PackEntry> Pictures() => [new("Figure/body", [Square]), new("Figure/body", [Square])];
    }

    [Fact]
    public void Two_entries_on_one_path_are_refused()
    {
        // The message must name the path, so that whoever adds a clashing entry can find it.
        var error = Assert.Throws<InvalidOperationException>(() => PackBuilder.Build([new DuplicateSet()], _dir));
        Assert.Contains("Figure/body", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_icon_refuses_layers_of_different_ppu()
    {
        // Building the icon with layers of 100 and 192 ppu is allowed; the refusal comes when it
        // is rendered.
        var icon = new IconPicture("mixed-icon", [Square, Square with { Name = "close-up", Ppu = 192f }]);
        var error = Assert.Throws<ArgumentException>(() => PictureRenderer.Render(icon));
        Assert.Contains("close-up", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Only_builds_the_paths_under_the_prefix()
    {
        PackBuilder.Build([new FixtureSet()], _dir, "UI/");
        var root = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "manifest.json"))).RootElement;
        Assert.Equal(["UI/panel"], root.GetProperty("pictures").EnumerateObject().Select(p => p.Name));
    }
}
