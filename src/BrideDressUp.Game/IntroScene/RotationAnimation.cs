/*
 * Spins its object with a single tween created in Start and repeated without end; linear easing
 * keeps the speed even, so no pause shows between turns.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Tweening;

namespace BrideDressUp.Game.IntroScene;

/// <summary>Turns its object once round every <see cref="rotationDuration"/> seconds, endlessly.</summary>
public class RotationAnimation : Behaviour
{
    public float rotationDuration = 9f;

    public override void Start()
    {
        base.Start();
        Tweens.Rotate(Transform, new Vector3(0f, 0f, -360f), rotationDuration, RotateMode.FullTurn)
            .SetEase(Ease.Linear)
            .SetLoops(-1);
    }
}
