using System.Numerics;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Screens;

/// <summary>Turns its object once round every <see cref="rotationDuration"/> seconds, for as long as the screen lives.</summary>
public class TurningDecoration : Behaviour
{
    public float rotationDuration = 9f;

    public override void Update()
    {
        base.Update();
        if (rotationDuration <= 0f) return;
        var e = Transform.LocalEulerAngles;
        float z = (e.Z - 360f * Time.DeltaTime / rotationDuration) % 360f;
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, z);
    }
}
