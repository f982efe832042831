/*
 * Checks the generated art as one flat list of entries, gathered from the figure, face and hair
 * sets. One test compares the entry paths, folder by folder, with a hand-written table. Two others
 * render the pictures and inspect the result: the drawn extent must stay inside its allowed area,
 * and sprite pixels must not repeat. The last test skips the entries and measures the eye opening
 * shapes directly against the figure's landmark. The tests share only the static art sets, so they
 * need no particular order.
 */
using System.Security.Cryptography;
using BrideDressUp.ArtGen.Face;
using BrideDressUp.ArtGen.Figure;
using BrideDressUp.ArtGen.Hair;
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Tests;

public class CatalogueArtTests
{
    private static readonly IArtSet[] Sets = [new FigureArtSet(), new FaceArtSet(), new HairArtSet()];

    /// <summary>
    /// Asks the sets for their pictures again on each call, so a test gets its own list.
    /// </summary>
    private static List<PackEntry> Entries() => Sets.SelectMany(s => s.Pictures()).ToList();

    /// <summary>
    /// Numbers start at 1 and the column runs fastest: 3 rows of 10 give 1_1 to 1_10, then 2_1, up
    /// to 3_10, 30 names in all.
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
    /// Each row pairs a path prefix with the full list expected under it, so adding or dropping a
    /// picture in one of these folders means editing its row. Eye sprites, for example, need 60
    /// paths: 3 × 10 fronts and as many backs.
    /// </summary>
    public static TheoryData<string, string[]> Expected() => new()
    {
        { "_Sprites/6-Goz/", Grid("_Sprites/6-Goz/Eyes-{0}_{1}_front", 3, 10).Concat(Grid("_Sprites/6-Goz/Eyes-{0}_{1}_back", 3, 10)).ToArray() },
        { "Icons/6-Goz/", Grid("Icons/6-Goz/Eyes-{0}_{1}", 3, 10).ToArray() },
        { "_Sprites/7-Iris/", Grid("_Sprites/7-Iris/Irises-{0}_{1}", 1, 10).ToArray() },
        { "_Sprites/8-Kas/", Grid("_Sprites/8-Kas/eyebrows-{0}_{1}", 5, 10).Concat(["_Sprites/8-Kas/eyebrows-6_1", "_Sprites/8-Kas/eyebrows-6_2", "_Sprites/8-Kas/eyebrows-6_3"]).ToArray() },
        { "_Sprites/9-Dudak/", Grid("_Sprites/9-Dudak/lips-{0}_{1}", 6, 10).ToArray() },
        { "_Sprites/10-Yanak/", Grid("_Sprites/10-Yanak/cheeks-{0}_{1}", 1, 10).ToArray() },
        {
            "_Sprites/5-Sac/",
            ["_Sprites/5-Sac/hair-1_1", "_Sprites/5-Sac/hair-1_2", "_Sprites/5-Sac/hair-1_3",
             "_Sprites/5-Sac/hair-2_1_front", "_Sprites/5-Sac/hair-2_1_back", "_Sprites/5-Sac/hair-2_2_front", "_Sprites/5-Sac/hair-2_2_back",
             "_Sprites/5-Sac/hair-2_3_front", "_Sprites/5-Sac/hair-2_3_back",
             "_Sprites/5-Sac/hair-3_1", "_Sprites/5-Sac/hair-3_2", "_Sprites/5-Sac/hair-3_3",
             "_Sprites/5-Sac/hair-4_1", "_Sprites/5-Sac/hair-4_2", "_Sprites/5-Sac/hair-4_3"]
        },
        {
            "Figure/",
            ["Figure/body", "Figure/underwear", "Figure/default-hair-front", "Figure/default-hair-back", "Figure/default-eyes-front",
             "Figure/default-eyes-back", "Figure/default-iris", "Figure/default-brows", "Figure/default-lips"]
        },
    };

    [Theory]
    [MemberData(nameof(Expected))]
    public void Each_folder_holds_exactly_the_catalogue_paths(string prefix, string[] expected)
    {
        // Both sides are sorted the same way, so the order of entries doesn't matter, but a path
        // produced twice still fails because duplicates are kept.
        var actual = Entries().Select(e => e.Path).Where(p => p.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
        Assert.Equal(expected.Order(StringComparer.Ordinal), actual);
    }

    [Fact]
    public void Every_layer_is_one_frame_picture_and_stays_clear_of_its_render_area()
    {
        foreach (var entry in Entries())
        {
            // a layer may bring its own button icon in front of it
            Assert.True(entry.Pictures.Count == 1 || (entry.Pictures.Count == 2 && entry.Pictures[0] is IconPicture && entry.Pictures[1] is FramePicture), $"{entry.Path} pictures");
            // The last picture is the layer itself; an icon, when paired with one, comes first.
            var picture = entry.Pictures[^1];
            if (picture is not FramePicture frame)
            {
                // A lone icon has no frame area to be measured against, so only its type is
                // checked.
                Assert.IsType<IconPicture>(picture);
                continue;
            }

            using var rendered = PictureRenderer.Render(frame);
            Assert.True(rendered.Width > 4 && rendered.Height > 4, $"{entry.Path} is empty");
            // the frame cuts every area, so a piece reaching past the frame's top is cut off too
            var whole = SKRect.Create(FigureFrame.Left, FigureFrame.Bottom, FigureFrame.Right - FigureFrame.Left, FigureFrame.Top - FigureFrame.Bottom);
            // Figure units grow upwards, so in these rectangles Top holds the lower edge and
            // Bottom the upper one. The comparison below pairs them that way round.
            var area = frame.Area is { } a ? SKRect.Intersect(a, whole) : whole;
            // the drawn extent in figure units, from the pivot at the frame origin
            var left = -rendered.PivotX * rendered.Width / frame.Ppu;
            // The pivot is a share of the picture's size. At 100 pixels per unit, a height of 200
            // and a pivot of 0.25 put the bottom at -0.5 and the top at 1.5.
            var bottom = -rendered.PivotY * rendered.Height / frame.Ppu;
            var right = left + rendered.Width / frame.Ppu;
            var top = bottom + rendered.Height / frame.Ppu;
            // A margin of one and a half pixels in figure units, 0.015 at 100 pixels per unit.
            var px = 1.5f / frame.Ppu;
            Assert.True(left > area.Left + px && right < area.Right - px && bottom > area.Top + px && top < area.Bottom - px,
                $"{entry.Path} touches the edge of its area: x {left:F2}…{right:F2}, y {bottom:F2}…{top:F2}");
        }
    }

    [Fact]
    public void No_two_catalogue_face_or_hair_items_look_the_same()
    {
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        // Icons and the default figure pieces are left out, so they may repeat a catalogue sprite.
        foreach (var entry in Entries().Where(e => e.Path.StartsWith("_Sprites/", StringComparison.Ordinal)))
        {
            using var rendered = PictureRenderer.Render(entry.Pictures[^1]);
            // Only pixel bytes are hashed, so two pictures that differ just in pivot or path count
            // as the same.
            var hash = Convert.ToHexString(SHA256.HashData(rendered.Bitmap.GetPixelSpan()));
            Assert.False(seen.TryGetValue(hash, out var twin), $"{entry.Path} is identical to {twin}");
            seen[hash] = entry.Path;
        }
    }

    [Fact]
    public void Face_parts_sit_on_their_landmarks()
    {
        // every eye's opening is centred on its landmark and holds the whole iris, so the iris never shows past the lids
        for (var row = 1; row <= 3; row++)
        {
            for (var variant = 1; variant <= 10; variant++)
            {
                using var opening = Eyes.Opening(EyeStyles.For(row, variant));
                var b = opening.Bounds;
                // Only the horizontal centre is held to the landmark; vertical placement is
                // limited by the iris check below.
                Assert.InRange(b.MidX, FigureFrame.EyeRight.X - 0.03f, FigureFrame.EyeRight.X + 0.03f);
                for (var k = 0; k < 24; k++)
                {
                    // Steps of 15° round the iris edge: k = 6 gives 90°, its topmost point.
                    var angle = k * MathF.PI / 12f;
                    Assert.True(opening.Contains(FigureFrame.EyeRight.X + FigureFrame.IrisRadius * MathF.Cos(angle), FigureFrame.EyeRight.Y + FigureFrame.IrisRadius * MathF.Sin(angle)),
                        $"the iris shows past the lids of Eyes-{row}_{variant} at {k * 15}°");
                }
            }
        }
    }
}
