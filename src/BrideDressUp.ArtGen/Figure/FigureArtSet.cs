using BrideDressUp.ArtGen.Pack;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Figure;

/// <summary>The figure's own layers: body, underwear and the default face and hair.</summary>
public sealed class FigureArtSet : IArtSet
{
    public IEnumerable<PackEntry> Pictures()
    {
        yield return new PackEntry("Figure/body", [new FramePicture("body", F.PpuBody, Body.Draw)]);
        yield return new PackEntry("Figure/underwear", [new FramePicture("underwear", F.PpuBody, Underwear.Draw)]);
    }
}
