namespace BrideDressUp.ArtGen.Pack;

/// <summary>The pictures stored under one resource path, in their stored order.</summary>
public sealed record PackEntry(string Path, IReadOnlyList<PictureSource> Pictures);
