/*
 * Tells a tween which target property, or setter, receives its interpolated value.
 */
namespace BrideDressUp.Platform.Tweening;

internal enum TweenKind
{
    Scale,
    Rotate,
    Move,
    GraphicColor,
    SpriteColor,
    Value,
}
