using System.Numerics;

namespace BrideDressUp.Platform.Particles;

/// <summary>One live particle, in its emitter's simulation space (world units, or layout units on a canvas).</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float Life01 => Lifetime <= 0f ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);
}
