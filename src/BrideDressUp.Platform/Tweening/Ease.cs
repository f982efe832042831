namespace BrideDressUp.Platform.Tweening;

/// <summary>Easing curves of a tween's progress.</summary>
public enum Ease
{
    /// <summary>The facility's default: a smooth in-out (sine).</summary>
    Default,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,

    /// <summary>Out-back with overshoot 1.70158: passes the end value, then settles onto it.</summary>
    OutBack,
}
