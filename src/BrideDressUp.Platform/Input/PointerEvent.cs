using System.Numerics;

namespace BrideDressUp.Platform.Input;

/// <summary>A pointer event in layout units of the 1080-wide canvas (origin bottom-left, y up).</summary>
public sealed record PointerEvent(PointerPhase Phase, Vector2 Position, float WheelDelta = 0f)
{
    /// <summary>Set by the event system to the object the handler sits on.</summary>
    public Core.GameObject? Target { get; set; }
}
