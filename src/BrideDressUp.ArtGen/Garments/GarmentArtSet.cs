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
                yield return Item("3-Elbise", $"dress-{i}_{j}", FigureFrame.PpuBody, c => DressBook.Draw(c, row, variant), icon: DressIcon);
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
                foreach (var entry in Veil(i, j))
                {
                    yield return entry;
                }
            }
        }

        foreach (var (row, count) in new[] { (1, 3), (2, 2) })
        {
            for (var j = 1; j <= count; j++)
            {
                var variant = j;
                yield return Item("18-Pelerin", $"cape-{row}_{j}_front", FigureFrame.PpuBody, c => CapeBook.Draw(c, row, variant, front: true));
                yield return Item("18-Pelerin", $"cape-{row}_{j}_back", FigureFrame.PpuBack, c => CapeBook.Draw(c, row, variant, front: false));
            }
        }

        for (var j = 1; j <= 3; j++)
        {
            var variant = j;
            yield return Item("19-Kusak", $"girdle-1_{j}", FigureFrame.PpuBody, c => GirdleBook.Draw(c, variant), GirdleBook.Area);
        }

        for (var j = 1; j <= 3; j++)
        {
            var variant = j;
            yield return Item("15-Eldiven", $"gloves-1_{j}", FigureFrame.PpuBody, c => GloveBook.Draw(c, variant), GloveBook.Area, GloveIcon);
        }
    }

    // a gown's button shows it from the neckline to below the knee, where the gowns of a row differ
    private static readonly SKRect DressIcon = SKRect.Create(-2.6f, -4.2f, 5.2f, 9.9f);

    // a glove's button shows the gloved right hand and wrist close up, so the gloves' hands tell them apart
    private static readonly SKRect GloveIcon = SKRect.Create(1.05f, -0.95f, 1.25f, 1.9f);

    // a veil's button shows it whole over the shape of a figure from the crown to the thighs, all at one
    // scale, so its length, edge and ornaments tell it apart instead of a thin outline round a cut-out
    private static readonly SKRect VeilIcon = SKRect.Create(-3.6f, -1.6f, 7.2f, 10.4f);

    // the birdcage net is a small piece on the face: at the shared scale it is a speck, so its button
    // frames the head alone, net, blossoms and feather
    private static readonly SKRect BirdcageIcon = SKRect.Create(-1.3f, 5.35f, 2.6f, 2.75f);
    private static readonly SKColor VeilIconFigure = new(0xC4, 0xA6, 0xC6, 0xA0);

    private static IEnumerable<PackEntry> Veil(int row, int variant)
    {
        var name = $"veil-{row}_{variant}";
        var ppu = VeilBook.PpuFor(row, variant);
        var item = FigureWarp.Apply(new FramePicture(name, ppu, c => VeilBook.Draw(c, row, variant, VeilPart.Front)));
        var figure = FigureWarp.Apply(new FramePicture(name + "-figure", ppu, c =>
        {
            using var body = Figure.Body.Silhouette();
            using var face = Figure.BodyShapes.Face();
            using var shape = body.Op(face, SKPathOp.Union) ?? new SKPath(body);
            using var paint = new SKPaint { IsAntialias = true, Color = VeilIconFigure };
            c.DrawPath(shape, paint);
        }));
        // the tulle is laid twice, so it reads as white over the figure on a small button
        var whole = FigureWarp.Apply(new FramePicture(name + "-whole", ppu, c => VeilBook.Draw(c, row, variant, VeilPart.Whole)));
        var frame = (row, variant) == (4, 1) ? BirdcageIcon : VeilIcon;
        yield return new($"_Sprites/17-Duvak/{name}", [new IconPicture(name + "-icon", [figure with { Area = frame }, whole with { Area = frame }, whole with { Area = frame }]), item]);
        if (VeilBook.HasBack(row, variant))
        {
            // soft tulle keeps its look at the capes' lower resolution
            var back = FigureWarp.Apply(new FramePicture(name + "_back", FigureFrame.PpuBack, c => VeilBook.Draw(c, row, variant, VeilPart.Back)));
            yield return new($"_Sprites/17-Duvak/{name}_back", [back]);
        }
    }

    private static PackEntry Item(string folder, string name, float ppu, Action<SKCanvas> draw, SKRect? area = null, SKRect? icon = null)
    {
        var item = FigureWarp.Apply(new FramePicture(name, ppu, draw) { Area = area });
        return icon is { } crop
            ? new($"_Sprites/{folder}/{name}", [new IconPicture(name + "-icon", [item with { Area = crop }]), item])
            : new($"_Sprites/{folder}/{name}", [item]);
    }
}
