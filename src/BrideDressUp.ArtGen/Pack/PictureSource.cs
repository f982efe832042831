namespace BrideDressUp.ArtGen.Pack;

/// <summary>One picture of the pack, drawn on demand; drawing must be deterministic.</summary>
public abstract record PictureSource(string Name);
