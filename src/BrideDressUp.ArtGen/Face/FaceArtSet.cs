using BrideDressUp.ArtGen.Pack;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Face;

/// <summary>Eyes, irises, eyebrows, lips and cheeks with their catalogue paths.</summary>
public sealed class FaceArtSet : IArtSet
{
    /// <summary>The face region every face part stays inside (a speed-up for rendering).</summary>
    public static readonly SKRect FaceArea = SKRect.Create(-0.95f, 5.45f, 1.9f, 1.75f);

    /// <summary>
    /// The back and front are separate pictures so that an iris layer can go between them; both
    /// must be built from the same style or their openings will differ.
    /// </summary>
    public static FramePicture EyeBack(string name, EyeStyle s) => new(name, F.PpuFace, c => Eyes.DrawBack(c, s)) { Area = FaceArea };
    public static FramePicture EyeFront(string name, EyeStyle s) => new(name, F.PpuFace, c => Eyes.DrawFront(c, s)) { Area = FaceArea };
    public static FramePicture Iris(string name, Irises.Iris iris) => new(name, F.PpuFace, c => Irises.Draw(c, iris)) { Area = FaceArea };
    public static FramePicture Brow(string name, Brows.BrowStyle s) => new(name, F.PpuFace, c => Brows.Draw(c, s)) { Area = FaceArea };
    public static FramePicture Lip(string name, Lips.LipStyle s) => new(name, F.PpuFace, c => Lips.Draw(c, s)) { Area = FaceArea };

    public IEnumerable<PackEntry> Pictures()
    {
        for (var i = 1; i <= 3; i++)
        {
            for (var j = 1; j <= 10; j++)
            {
                var style = EyeStyles.For(i, j);
                var back = EyeBack($"Eyes-{i}_{j}_back", style);
                var front = EyeFront($"Eyes-{i}_{j}_front", style);
                yield return new PackEntry($"_Sprites/6-Goz/Eyes-{i}_{j}_front", [front]);
                yield return new PackEntry($"_Sprites/6-Goz/Eyes-{i}_{j}_back", [back]);
                // the button shows a close crop of one eye so the style reads at button size
                var crop = Eyes.IconArea;
                yield return new PackEntry($"Icons/6-Goz/Eyes-{i}_{j}", [new IconPicture($"Eyes-{i}_{j}-icon",
                    [back with { Area = crop }, Iris("iris", Irises.All[5]) with { Area = crop }, front with { Area = crop }])]);
            }
        }

        for (var j = 1; j <= 10; j++)
        {
            // the button shows the iris in an eye, close up, so its pattern reads and not only its colour
            var iris = Iris($"Irises-1_{j}", Irises.All[j - 1]);
            var eye = EyeStyles.For(1, 1);
            var crop = Eyes.IconArea;
            yield return new PackEntry($"_Sprites/7-Iris/Irises-1_{j}", [new IconPicture($"Irises-1_{j}-icon",
                [EyeBack("eye-back", eye) with { Area = crop }, iris with { Area = crop }, EyeFront("eye-front", eye) with { Area = crop }]), iris]);
        }

        for (var i = 1; i <= 6; i++)
        {
            for (var j = 1; j <= (i == 6 ? 3 : 10); j++)
            {
                // the button shows one brow close up, so its shape reads at button size
                var brow = Brow($"eyebrows-{i}_{j}", Brows.For(i, j));
                yield return new PackEntry($"_Sprites/8-Kas/eyebrows-{i}_{j}", [new IconPicture($"eyebrows-{i}_{j}-icon", [brow with { Area = Brows.IconArea }]), brow]);
            }
        }

        for (var i = 1; i <= 6; i++)
        {
            for (var j = 1; j <= 10; j++)
            {
                yield return new PackEntry($"_Sprites/9-Dudak/lips-{i}_{j}", [Lip($"lips-{i}_{j}", Lips.For(i, j))]);
            }
        }

        for (var j = 1; j <= 10; j++)
        {
            var variant = j;
            var cheeks = new FramePicture($"cheeks-1_{j}", F.PpuFace, c => Cheeks.Draw(c, variant)) { Area = FaceArea };
            // the button shows one cheek close up, so a soft blush still reads
            yield return new PackEntry($"_Sprites/10-Yanak/cheeks-1_{j}", [new IconPicture($"cheeks-1_{j}-icon", [cheeks with { Area = Cheeks.IconArea }]), cheeks]);
        }
    }
}
