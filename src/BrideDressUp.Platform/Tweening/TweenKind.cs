namespace BrideDressUp.Platform.Tweening;

internal enum TweenKind
{
    Scale,
    Rotate,
    Move,
    ImageColor,
    SpriteColor,
    TextColor,
    Value,
}
