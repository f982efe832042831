using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>Gowns, shoes, veils, capes, girdles and gloves, each drawn in the figure frame.</summary>
public sealed class GarmentArtSet : IArtSet
{
    public IEnumerable<PackEntry> Pictures()
    {
        for (var i = 1; i <= 4; i++)
        {
            for (var j = 1; j <= 3; j++)
            {
                var (row, variant) = (i, j);
                yield return Item("3-Elbise", $"dress-{i}_{j}", FigureFrame.PpuBody, c => DressBook.Draw(c, row, variant));
            }
        }

        for (var i = 1; i <= 3; i++)
        {
            for (var j = 1; j <= 3; j++)
            {
                var (row, variant) = (i, j);
                yield return Item("4-Ayakkabi", $"shoes-{i}_{j}", FigureFrame.PpuBody, c => ShoeBook.Draw(c, row, variant), ShoeBook.Area);
            }
        }

        for (var i = 1; i <= 4; i++)
        {
            for (var j = 1; j <= 3; j++)
            {
                var (row, variant) = (i, j);
                yield return Item("17-Duvak", $"veil-{i}_{j}", VeilBook.PpuFor(i, j), c => VeilBook.Draw(c, row, variant));
            }
        }
    }

    private static PackEntry Item(string folder, string name, float ppu, Action<SKCanvas> draw, SKRect? area = null) =>
        new($"_Sprites/{folder}/{name}", [new FramePicture(name, ppu, draw) { Area = area }]);
}
