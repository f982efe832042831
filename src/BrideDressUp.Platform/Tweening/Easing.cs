/*
 * Maps a tween's linear progress to eased progress with stateless formulas; t is not clamped, so
 * callers keep it within 0 to 1.
 */
namespace BrideDressUp.Platform.Tweening;

/// <summary>The curves behind <see cref="Ease"/>: progress 0..1 in, eased progress out (0 → 0, 1 → 1).</summary>
public static class Easing
{
    public const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            // Both halves give 0.5 at t = 0.5, so the curve joins without a jump.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.OutCubic:
            {
                float u = t - 1f;
                return u * u * u + 1f;
            }
            case Ease.OutBack:
            {
                float u = t - 1f;
                // At t = 0.5, u is -0.5 and the result about 1.088, already past the end value.
                return u * u * ((BackOvershoot + 1f) * u + BackOvershoot) + 1f;
            }
            case Ease.Default:
            case Ease.InOutSine:
            default:
                return 0.5f * (1f - MathF.Cos(MathF.PI * t));
        }
    }
}
