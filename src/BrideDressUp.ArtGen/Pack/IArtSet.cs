namespace BrideDressUp.ArtGen.Pack;

/// <summary>A group of the pack's contents; every set is listed in <see cref="ArtSets"/>.</summary>
public interface IArtSet
{
    IEnumerable<PackEntry> Pictures();

    IEnumerable<SoundEntry> Sounds() => [];
}
