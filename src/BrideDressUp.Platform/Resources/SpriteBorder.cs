namespace BrideDressUp.Platform.Resources;

/// <summary>Nine-slice insets of a stretching picture, in pixels.</summary>
public readonly record struct SpriteBorder(int Left, int Bottom, int Right, int Top);
