/*
 * Counts frame time down from changeInterval and, on reaching zero, gives targetImage a new opaque
 * colour and restarts the count, so Start delays the first repaint by one full interval.
 */
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Ortak;

/// <summary>Repaints an image in a random colour every <see cref="changeInterval"/> seconds.</summary>
public class ColorChanger : Behaviour
{
    public Image? targetImage;
    public float changeInterval = 0.1f;
    public float timer;

    // the draws include 1 itself
    private static readonly float UpperBound = MathF.BitIncrement(1f);

    public override void Start()
    {
        base.Start();
        timer = changeInterval;
    }

    public override void Update()
    {
        timer -= Time.DeltaTime;
        // One repaint a frame at most: with 0.1, a 0.35 second frame repaints once, and an
        // interval of zero repaints on every frame.
        if (timer > 0f) return;
        ChangeImageColor();
        // the overshoot is dropped
        timer = changeInterval;
    }

    public void ChangeImageColor()
    {
        float r = Services.Random.Range(0f, UpperBound);
        float g = Services.Random.Range(0f, UpperBound);
        float b = Services.Random.Range(0f, UpperBound);
        if (targetImage is not null) targetImage.Color = new Color(r, g, b, 1f);
    }
}
