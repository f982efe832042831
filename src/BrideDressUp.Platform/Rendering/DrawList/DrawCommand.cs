namespace BrideDressUp.Platform.Rendering;

/// <summary>One step of a frame's drawing, in order: which list, and the entry's index in it.</summary>
public readonly record struct DrawCommand(DrawCommandKind Kind, int Index);
