namespace BrideDressUp.ArtGen.Pack;

/// <summary>Where a rendered picture went: its page and its region (origin top-left, without the extrusion).</summary>
public sealed record Placement(RenderedPicture Picture, int Page, int X, int Y);
