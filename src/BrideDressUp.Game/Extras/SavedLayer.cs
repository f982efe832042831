using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Extras;

/// <summary>One layer of a kept look: the picture's name (null for none), whether it shows, and its tint.</summary>
public sealed record SavedLayer(string? Picture, bool Visible, Color Tint);
