/*
 * Checks the drawn garments and accessories: which pictures a catalogue folder holds, whether they
 * are whole and distinct, where they sit on the body, and how light and sheer they are. Rendered
 * draws both art sets on first use and keeps the results by path, so tests that read pixels share
 * the same images and must leave them unchanged. Expected, Landmarks, Sides and Gowns feed the
 * theories, with Grid spelling out numbered paths. Extent and AlphaAt convert between picture
 * pixels and figure units, where y grows upwards. Landmark heights pass through FigureWarp.Map
 * before they are compared with a picture. Underwear is drawn apart because it comes from the
 * figure set.
 */
using System.Security.Cryptography;
using BrideDressUp.ArtGen.Accessories;
using BrideDressUp.ArtGen.Figure;
using BrideDressUp.ArtGen.Garments;
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Tests;

public class GarmentAndAccessoryArtTests
{
    private static readonly IArtSet[] Sets = [new GarmentArtSet(), new AccessoryArtSet()];

    // every picture drawn once for the whole class
    private static readonly Lazy<Dictionary<string, (FramePicture Frame, RenderedPicture Image)>> Rendered = new(() =>
    {
        var all = new Dictionary<string, (FramePicture, RenderedPicture)>(StringComparer.Ordinal);
        foreach (var entry in Sets.SelectMany(s => s.Pictures()))
        {
            // The item picture comes last, after any icon. A last picture of another kind throws
            // here, and Lazy keeps that exception, so the tests that read Rendered would all fail
            // with it.
            var frame = (FramePicture)entry.Pictures[^1];
            all[entry.Path] = (frame, PictureRenderer.Render(frame));
        }

        return all;
    });

    /// <summary>
    /// Numbers start at 1 and the row changes slowest: 2 rows and 2 columns give 1_1, 1_2, 2_1,
    /// 2_2. Callers rely on this order when they skip whole rows.
    /// </summary>
    private static IEnumerable<string> Grid(string format, int rows, int cols)
    {
        for (var i = 1; i <= rows; i++)
        {
            for (var j = 1; j <= cols; j++)
            {
                yield return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, i, j);
            }
        }
    }

    /// <summary>
    /// Maps a folder prefix to the full list of paths it must hold. Front and back parts count as
    /// separate paths, so the veils make 12 + 11 = 23. Capes have three columns in row 1 but two in
    /// row 2, hence the 2 by 2 grid with its first two entries skipped, which leaves 2_1 and 2_2.
    /// </summary>
    public static TheoryData<string, string[]> Expected() => new()
    {
        { "_Sprites/3-Elbise/", Grid("_Sprites/3-Elbise/dress-{0}_{1}", 4, 3).ToArray() },
        { "_Sprites/4-Ayakkabi/", Grid("_Sprites/4-Ayakkabi/shoes-{0}_{1}", 3, 3).ToArray() },
        { "_Sprites/11-Kolye/", Grid("_Sprites/11-Kolye/necklace-{0}_{1}", 2, 3).ToArray() },
        { "_Sprites/12-Kupe/", Grid("_Sprites/12-Kupe/earrings-{0}_{1}", 2, 3).ToArray() },
        { "_Sprites/13-Bileklik/", Grid("_Sprites/13-Bileklik/bracelet_left-{0}_{1}", 2, 3).Concat(Grid("_Sprites/13-Bileklik/bracelet_right-{0}_{1}", 2, 3)).ToArray() },
        { "_Sprites/14-Tac/", Grid("_Sprites/14-Tac/hat-{0}_{1}", 4, 3).ToArray() },
        { "_Sprites/15-Eldiven/", Grid("_Sprites/15-Eldiven/gloves-{0}_{1}", 1, 3).ToArray() },
        { "_Sprites/16-Cicek/", Grid("_Sprites/16-Cicek/in_hand_left-{0}_{1}", 4, 3).Concat(Grid("_Sprites/16-Cicek/in_hand_right-{0}_{1}", 4, 3)).ToArray() },
        {
            "_Sprites/17-Duvak/",
            // every veil but the birdcage net has a back part
            Grid("_Sprites/17-Duvak/veil-{0}_{1}", 4, 3).Concat(Grid("_Sprites/17-Duvak/veil-{0}_{1}_back", 4, 3).Where(p => !p.Contains("4_1", StringComparison.Ordinal))).ToArray()
        },
        {
            "_Sprites/18-Pelerin/",
            Grid("_Sprites/18-Pelerin/cape-{0}_{1}_front", 1, 3).Concat(Grid("_Sprites/18-Pelerin/cape-{0}_{1}_back", 1, 3))
                .Concat(Grid("_Sprites/18-Pelerin/cape-{0}_{1}_front", 2, 2).Skip(2)).Concat(Grid("_Sprites/18-Pelerin/cape-{0}_{1}_back", 2, 2).Skip(2)).ToArray()
        },
        { "_Sprites/19-Kusak/", Grid("_Sprites/19-Kusak/girdle-{0}_{1}", 1, 3).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Expected))]
    public void Each_folder_holds_exactly_the_catalogue_paths_with_one_item_picture(string prefix, string[] expected)
    {
        var entries = Sets.SelectMany(s => s.Pictures()).Where(e => e.Path.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Both sides are sorted, so the order of drawing is free, while a missing, extra or
        // repeated path fails.
        Assert.Equal(expected.Order(StringComparer.Ordinal), entries.Select(e => e.Path).Order(StringComparer.Ordinal));
        // one item picture, after the button icon some items bring of their own
        Assert.All(entries, e => Assert.True(e.Pictures is [FramePicture] or [IconPicture, FramePicture], e.Path));
    }

    [Fact]
    public void Every_picture_is_drawn_whole_and_no_two_look_the_same()
    {
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (path, (frame, image)) in Rendered.Value)
        {
            Assert.True(image.Width > 8 && image.Height > 8, $"{path} is empty");
            // Without an area of its own a picture may use the whole figure frame. The rectangle
            // is built upwards from F.Bottom, so its Top holds the lowest y and its Bottom the
            // highest, which is why the check below pairs bottom with Top.
            var area = frame.Area ?? SKRect.Create(F.Left, F.Bottom, F.Right - F.Left, F.Top - F.Bottom);
            var (left, bottom, right, top) = Extent(frame, image);
            // One and a half pixels in figure units, 0.015 at 100 pixels per unit. A picture that
            // comes this close to the edge of its area counts as cut off.
            var px = 1.5f / frame.Ppu;
            Assert.True(left > area.Left + px && right < area.Right - px && bottom > area.Top + px && top < area.Bottom - px,
                $"{path} is cut off by its area: x {left:F2}…{right:F2}, y {bottom:F2}…{top:F2}");
            // The hash covers the raw pixel bytes alone, so two paths collide only on an exact
            // copy; a slight recolour passes.
            var hash = Convert.ToHexString(SHA256.HashData(image.Bitmap.GetPixelSpan()));
            Assert.False(seen.TryGetValue(hash, out var twin), $"{path} is identical to {twin}");
            seen[hash] = path;
        }
    }

    // what a landmark must show: cleared, any sheer tulle or lace, or solid fabric
    private const int Clear = 0, Sheer = 25, Solid = 200;

    /// <summary>
    /// The least alpha a piece must show at its landmarks. Capes and veils are matched anywhere in
    /// the path because a _front or _back may follow the number: cape-1_2_back gives Sheer,
    /// gloves-1_1 gives Solid. Sheer is only a lower limit, so denser fabric passes it too.
    /// </summary>
    private static int Cover(string path) =>
        path.Contains("veil", StringComparison.Ordinal) || path.EndsWith("gloves-1_2", StringComparison.Ordinal) || path.EndsWith("shoes-2_1", StringComparison.Ordinal)
        || path.Contains("cape-1_2", StringComparison.Ordinal) || path.Contains("cape-2_2", StringComparison.Ordinal)
            ? Sheer
            : Solid;

    /// <summary>
    /// Rows of path, x, y and wanted cover. Heights are those of the unwarped drawing; the test
    /// maps them, so a value already mapped would be warped twice. Each path has to exist in
    /// Rendered, or the lookup throws, which is why the loops filter out combinations that are not
    /// in the catalogue.
    /// </summary>
    public static TheoryData<string, float, float, int> Landmarks()
    {
        var data = new TheoryData<string, float, float, int>();
        foreach (var dress in Grid("_Sprites/3-Elbise/dress-{0}_{1}", 4, 3))
        {
            // the gown covers the slip from bust to hem, and the hands hang in front of it
            data.Add(dress, 0f, F.WaistY, Solid);
            data.Add(dress, 0.3f, F.BustY, Solid);
            data.Add(dress, 0f, 0.7f, Solid);
            data.Add(dress, F.HandLeft.X, F.HandLeft.Y, Clear);
            data.Add(dress, F.HandRight.X, F.HandRight.Y, Clear);
        }

        foreach (var shoes in Grid("_Sprites/4-Ayakkabi/shoes-{0}_{1}", 3, 3))
        {
            // the peep toe leaves the toes bare, so it is checked just above its opening
            var y = shoes.EndsWith("1_3", StringComparison.Ordinal) ? F.SoleY + 0.32f : F.SoleY + 0.12f;
            data.Add(shoes, F.ToeLeft.X, y, Cover(shoes));
            data.Add(shoes, F.ToeRight.X, y, Cover(shoes));
        }

        foreach (var gloves in Grid("_Sprites/15-Eldiven/gloves-{0}_{1}", 1, 3))
        {
            data.Add(gloves, F.WristLeft.X, F.WristLeft.Y - 0.1f, Cover(gloves));
            data.Add(gloves, F.WristRight.X, F.WristRight.Y - 0.1f, Cover(gloves));
        }

        foreach (var girdle in Grid("_Sprites/19-Kusak/girdle-{0}_{1}", 1, 3))
        {
            data.Add(girdle, -0.3f, F.WaistY, Solid);
        }

        foreach (var earrings in Grid("_Sprites/12-Kupe/earrings-{0}_{1}", 2, 3))
        {
            data.Add(earrings, EarringBook.Lobe(-1).X, EarringBook.Lobe(-1).Y, Solid);
            data.Add(earrings, EarringBook.Lobe(1).X, EarringBook.Lobe(1).Y, Solid);
        }

        // Only the first row of capes is long enough for these two points; the backs of row 2 are
        // not checked here.
        foreach (var cape in Grid("_Sprites/18-Pelerin/cape-{0}_{1}_back", 1, 3))
        {
            // a long cape shows behind the body beside the legs and beyond the arms
            data.Add(cape, 1.2f, -5f, Cover(cape));
            data.Add(cape, -1.0f, F.WaistY, Cover(cape));
        }

        // The grid makes six names but the catalogue has no cape-2_3, so that one is dropped.
        foreach (var cape in Grid("_Sprites/18-Pelerin/cape-{0}_{1}_front", 2, 3).Where(p => !p.EndsWith("2_3_front", StringComparison.Ordinal)))
        {
            data.Add(cape, 1.05f, 4.85f, Cover(cape));
            data.Add(cape, -1.05f, 4.85f, Cover(cape));
        }

        foreach (var veil in Grid("_Sprites/17-Duvak/veil-{0}_{1}", 4, 3))
        {
            // the front lies over the hair alone: the face, the middle of the body and the arms stay clear
            // (a blusher and a birdcage cross the face)
            if (!veil.EndsWith("1_3", StringComparison.Ordinal) && !veil.EndsWith("4_1", StringComparison.Ordinal))
            {
                data.Add(veil, F.Nose.X, F.Nose.Y, Clear);
                data.Add(veil, 0f, F.BustY, Clear);
            }

            data.Add(veil, F.ElbowRight.X, F.ElbowRight.Y, Clear);
            data.Add(veil, F.ElbowLeft.X, F.ElbowLeft.Y + 0.6f, Clear);
        }

        // Keeps the backs of veils 2_1 to 3_3, 4_2 and 4_3. Row 1 is left out of this check, and
        // 4_1 has no back part to look up.
        foreach (var back in Grid("_Sprites/17-Duvak/veil-{0}_{1}_back", 4, 3).Where(p => !p.Contains("veil-1_", StringComparison.Ordinal) && !p.Contains("4_1", StringComparison.Ordinal)))
        {
            // a veil longer than the elbow shows behind her between the arm and the waist, a long one beside the legs
            data.Add(back, -1.0f, F.WaistY, Sheer);
            if (back.Contains("veil-3_", StringComparison.Ordinal))
            {
                data.Add(back, 1.2f, -5f, Sheer);
            }
        }

        // The two veils that cross the face were passed over by the Clear check above, so here
        // they must show at least sheer cover on it.
        data.Add("_Sprites/17-Duvak/veil-1_3", F.Nose.X, F.Nose.Y, Sheer);
        data.Add("_Sprites/17-Duvak/veil-4_1", F.EyeLeft.X, F.EyeLeft.Y, Sheer);
        return data;
    }

    [Theory]
    [MemberData(nameof(Landmarks))]
    public void Pieces_sit_on_the_body_landmarks(string path, float x, float y, int minAlpha)
    {
        var (frame, image) = Rendered.Value[path];
        // Only the height is warped; x is used as it stands.
        var alpha = AlphaAt(frame, image, x, FigureWarp.Map(y));
        // Clear needs its own test: as a minimum of 0 it would accept any alpha. It allows up to
        // 7, and a point outside the picture reads as 0 and so counts as clear.
        Assert.True(minAlpha == Clear ? alpha < 8 : alpha >= minAlpha, $"{path} at ({x}, {y}): alpha {alpha}");
    }

    public static TheoryData<string, int> Sides() => new()
    {
        { "bracelet_left", -1 }, { "bracelet_right", 1 }, { "in_hand_left", -1 }, { "in_hand_right", 1 },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void Left_and_right_pieces_stay_on_their_own_side(string name, int side)
    {
        // The slash and hyphen around the name make it match the whole file name up to its number.
        foreach (var (path, (frame, image)) in Rendered.Value.Where(p => p.Key.Contains('/' + name + '-', StringComparison.Ordinal)))
        {
            var (left, _, right, _) = Extent(frame, image);
            // Negative x is the left side. The whole extent must lie beyond 0.8 from the middle
            // line, not just its centre.
            Assert.True(side < 0 ? right < -0.8f : left > 0.8f, $"{path} spans x {left:F2}…{right:F2}");
            var wrist = side < 0 ? F.WristLeft : F.WristRight;
            Assert.True(left < wrist.X && right > wrist.X, $"{path} does not reach the wrist");
        }
    }

    [Fact]
    public void Garments_are_drawn_light_and_nearly_neutral_so_every_tint_reads()
    {
        string[] garments = ["3-Elbise", "4-Ayakkabi", "15-Eldiven", "17-Duvak", "18-Pelerin", "19-Kusak"];
        foreach (var (path, (_, image)) in Rendered.Value.Where(p => garments.Any(g => p.Key.Contains(g, StringComparison.Ordinal))))
        {
            double light = 0, chroma = 0, n = 0;
            foreach (var c in image.Bitmap.Pixels)
            {
                // Soft edges and thin tulle are left out, so the means describe the denser fabric.
                // A veil still needs at least one pixel of alpha 128 or more.
                if (c.Alpha < 128)
                {
                    continue;
                }

                // premultiplied pixels are read back unpremultiplied by SKBitmap.Pixels
                light += (c.Red + c.Green + c.Blue) / (3.0 * 255);
                // The spread between the strongest and weakest channel, 0 for a pure grey. A
                // colour of 250, 240, 230 has lightness 0.94 and spread 0.078, so it only just
                // passes both limits.
                chroma += (Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue))) / 255.0;
                n++;
            }

            Assert.True(n > 0, $"{path} has no solid pixels");
            Assert.True(light / n > 0.8, $"{path} is too dark for tints: {light / n:F2}");
            Assert.True(chroma / n < 0.08, $"{path} is too coloured for tints: {chroma / n:F3}");
        }
    }

    [Fact]
    public void Veils_are_sheer()
    {
        foreach (var (path, (_, image)) in Rendered.Value.Where(p => p.Key.Contains("17-Duvak", StringComparison.Ordinal)))
        {
            // Nearly empty pixels are dropped first, otherwise the clear surroundings would pull
            // the median down to zero.
            var alphas = image.Bitmap.Pixels.Where(c => c.Alpha > 8).Select(c => (int)c.Alpha).Order().ToArray();
            // The limits below let the median alpha run from 26 to 165 out of 255.
            var median = alphas[alphas.Length / 2] / 255f;
            Assert.True(median is > 0.1f and < 0.65f, $"{path}: median alpha {median:F2}");
        }
    }

    private static readonly Lazy<(FramePicture Frame, RenderedPicture Image)> Underwear = new(() =>
    {
        var frame = (FramePicture)new FigureArtSet().Pictures().Single(e => e.Path == "Figure/underwear").Pictures[0];
        return (frame, PictureRenderer.Render(frame));
    });

    [Fact]
    public void Underwear_covers_bust_and_hips_and_has_no_straps()
    {
        var (frame, image) = Underwear.Value;
        foreach (var (x, y) in new[] { (0f, F.BustY - 0.2f), (-0.45f, F.BustY), (0.45f, F.BustY), (0f, F.WaistY), (-0.7f, F.HipY), (0.7f, F.HipY), (0f, F.CrotchY - 0.2f) })
        {
            Assert.True(AlphaAt(frame, image, x, FigureWarp.Map(y)) >= 200, $"underwear leaves ({x}, {y}) bare");
        }

        var (_, _, _, top) = Extent(frame, image);
        // A strap would lift the top of the picture above the mapped TopY.
        Assert.True(top <= FigureWarp.Map(Figure.Underwear.TopY), $"underwear reaches up to {top:F2}");
    }

    public static TheoryData<string> Gowns() => new(Grid("_Sprites/3-Elbise/dress-{0}_{1}", 4, 3));

    [Theory]
    [MemberData(nameof(Gowns))]
    public void Underwear_stays_hidden_under_every_gown(string path)
    {
        var (under, underImage) = Underwear.Value;
        var (dress, dressImage) = Rendered.Value[path];
        var (left, bottom, _, _) = Extent(under, underImage);
        var showing = 0;
        var where = new HashSet<(float, float)>();
        for (var py = 0; py < underImage.Height; py++)
        {
            // Bitmap rows run downwards, so the row is flipped, and half a pixel takes the centre:
            // in a picture 100 pixels high at 100 per unit, row 0 lies 0.995 above the bottom.
            var y = bottom + (underImage.Height - py - 0.5f) / under.Ppu;
            for (var px = 0; px < underImage.Width; px++)
            {
                var x = left + (px + 0.5f) / under.Ppu;
                // Both pictures are already in warped figure units, so no mapping is done here.
                // Beyond the edge of the dress picture the alpha is 0 and the underwear counts as
                // showing; its own faint edge pixels, up to alpha 40, are ignored.
                if (underImage.Bitmap.GetPixel(px, py).Alpha > 40 && AlphaAt(dress, dressImage, x, y) < 100)
                {
                    // The count takes in each pixel, while the places are rounded to a tenth and
                    // kept once, so the message names spots rather than a run of neighbours.
                    showing++;
                    where.Add((MathF.Round(x, 1), MathF.Round(y, 1)));
                }
            }
        }

        Assert.True(showing == 0, $"{showing} underwear pixels show past {path}: {string.Join(" ", where.Take(12))}");
    }

    /// <summary>
    /// The pivot is a fraction of the picture, measured from its left and bottom, and marks the
    /// figure's origin. A picture 200 pixels wide with pivot 0.5 at 100 pixels per unit spans x
    /// from -1 to 1.
    /// </summary>
    private static (float Left, float Bottom, float Right, float Top) Extent(FramePicture frame, RenderedPicture image)
    {
        var left = -image.PivotX * image.Width / frame.Ppu;
        var bottom = -image.PivotY * image.Height / frame.Ppu;
        return (left, bottom, left + image.Width / frame.Ppu, bottom + image.Height / frame.Ppu);
    }

    // x, y on the figure (landmarks pass through FigureWarp.Map first)
    private static byte AlphaAt(FramePicture frame, RenderedPicture image, float x, float y)
    {
        // The inverse of Extent: the pivot's pixel plus the offset, with the row flipped because
        // bitmaps count from the top.
        var px = (int)MathF.Round(image.PivotX * image.Width + x * frame.Ppu);
        var py = (int)MathF.Round(image.Height - (image.PivotY * image.Height + y * frame.Ppu));
        return px < 0 || py < 0 || px >= image.Width || py >= image.Height ? (byte)0 : image.Bitmap.GetPixel(px, py).Alpha;
    }
}
