/*
 * Lists the pictures that make up the undressed figure, each as a pack entry holding one picture.
 * Body and underwear are drawn by their own classes here, while hair and face layers are built by
 * the hair and face art sets from chosen default styles.
 */
using BrideDressUp.ArtGen.Face;
using BrideDressUp.ArtGen.Hair;
using BrideDressUp.ArtGen.Pack;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Figure;

/// <summary>The figure's own layers: body, underwear and the default face and hair.</summary>
public sealed class FigureArtSet : IArtSet
{
    /// <summary>
    /// An iterator, so each entry is built only when the caller reaches it.
    /// </summary>
    public IEnumerable<PackEntry> Pictures()
    {
        yield return new PackEntry("Figure/body", [FigureWarp.Apply(new FramePicture("body", F.PpuBody, Body.Draw))]);
        // Takes the same warp and scale as the body, so the cloth stays aligned with the skin
        // beneath.
        yield return new PackEntry("Figure/underwear", [FigureWarp.Apply(new FramePicture("underwear", F.PpuBody, Underwear.Draw))]);
        yield return new PackEntry("Figure/default-hair-front", [HairArtSet.Picture("default-hair-front", HairStyles.Default, false)]);
        yield return new PackEntry("Figure/default-hair-back", [HairArtSet.Picture("default-hair-back", HairStyles.Default, true)]);
        // One style feeds both the back and front layers, so the two halves of the eye match.
        var eyes = EyeStyles.For(1, 1);
        yield return new PackEntry("Figure/default-eyes-back", [FaceArtSet.EyeBack("default-eyes-back", eyes)]);
        yield return new PackEntry("Figure/default-eyes-front", [FaceArtSet.EyeFront("default-eyes-front", eyes)]);
        yield return new PackEntry("Figure/default-iris", [FaceArtSet.Iris("default-iris", Irises.All[5])]);
        yield return new PackEntry("Figure/default-brows", [FaceArtSet.Brow("default-brows", Brows.For(1, 1))]);
        // her own lips rest in a slight smile
        yield return new PackEntry("Figure/default-lips", [FaceArtSet.Lip("default-lips", Lips.For(1, 1) with { Smile = 0.024f })]);
    }
}
