using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Tweening;

namespace BrideDressUp.Game.Screens;

/// <summary>Turns its object once round every <see cref="rotationDuration"/> seconds, endlessly, while the screen lives.</summary>
public class TurningDecoration : Behaviour
{
    public float rotationDuration = 9f;

    public override void Start()
    {
        base.Start();
        Tweens.Rotate(Transform, new Vector3(0f, 0f, -360f), rotationDuration, RotateMode.FullTurn)
            .SetEase(Ease.Linear)
            .SetLoops(-1);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Tweens.KillTweensOf(Transform);
    }
}
