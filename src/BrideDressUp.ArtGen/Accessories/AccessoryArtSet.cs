/*
 * Lists the accessory pictures of the pack: necklaces, earrings, bracelets, headpieces and
 * bouquets. Pictures is lazy and walks one row-and-column grid per kind, doubled for the kinds
 * that have a left and a right side. Item pairs the matching book's Draw callback with a name, a
 * ppu and an area, and passes the picture through FigureWarp. The grid sizes have to agree with
 * the cases in the books, since an unknown pair throws there.
 */
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>Jewellery, headpieces and bouquets in their natural colours, each drawn in the figure frame.</summary>
public sealed class AccessoryArtSet : IArtSet
{
    public IEnumerable<PackEntry> Pictures()
    {
        var head = FigureFrame.PpuHead;
        foreach (var (i, j) in Grid(2, 3))
        {
            yield return Item("11-Kolye", $"necklace-{i}_{j}", head, c => NecklaceBook.Draw(c, i, j), NecklaceBook.Area);
        }

        foreach (var (i, j) in Grid(2, 3))
        {
            yield return Item("12-Kupe", $"earrings-{i}_{j}", head, c => EarringBook.Draw(c, i, j), EarringBook.Area);
        }

        foreach (var (side, name) in new[] { (-1, "bracelet_left"), (1, "bracelet_right") })
        {
            foreach (var (i, j) in Grid(2, 3))
            {
                yield return Item("13-Bileklik", $"{name}-{i}_{j}", head, c => BraceletBook.Draw(c, side, i, j), BraceletBook.AreaFor(side));
            }
        }

        foreach (var (i, j) in Grid(4, 3))
        {
            yield return Item("14-Tac", $"hat-{i}_{j}", head, c => TiaraBook.Draw(c, i, j), TiaraBook.Area);
        }

        foreach (var (side, name) in new[] { (-1, "in_hand_left"), (1, "in_hand_right") })
        {
            foreach (var (i, j) in Grid(4, 3))
            {
                yield return Item("16-Cicek", $"{name}-{i}_{j}", FigureFrame.PpuBody, c => BouquetBook.Draw(c, side, i, j), BouquetBook.AreaFor(side));
            }
        }
    }

    /// <summary>
    /// Counts from 1, row by row, so Grid(2, 3) gives (1,1), (1,2), (1,3), (2,1), (2,2), (2,3), the
    /// same pairs the Draw switches match on.
    /// </summary>
    private static IEnumerable<(int I, int J)> Grid(int rows, int columns)
    {
        for (var i = 1; i <= rows; i++)
        {
            for (var j = 1; j <= columns; j++)
            {
                yield return (i, j);
            }
        }
    }

    private static PackEntry Item(string folder, string name, float ppu, Action<SKCanvas> draw, SKRect area) =>
        new($"_Sprites/{folder}/{name}", [FigureWarp.Apply(new FramePicture(name, ppu, draw) { Area = area })]);
}
