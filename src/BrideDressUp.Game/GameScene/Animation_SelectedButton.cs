using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Tweening;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The pulse of a row's selected button: grows to full size, then breathes between 1 and 1.13 without end.
/// Laid out disabled; the row's highlight pass enables the selected button's animator.
/// </summary>
public class Animation_SelectedButton : Behaviour
{
    // a copy of the button starts without a tween of its own
    [NotCopied] public Tween? currentTween;
    public Button? button;
    public float animationDuration;
    public float scaleFactor;

    // made once: a pulse that runs for the whole visit allocates nothing
    [NotCopied] private Action? _shrink, _expand;
    [NotCopied] private Transform? _tweened;

    public override void Start()
    {
        base.Start();
        // the tween started by the highlight pass overrides this in the same frame
        if (button is not null) button.Transform.LocalScale = Vector3.Zero;
    }

    public void StartButtonAnimation()
    {
        KillCurrent();
        animationDuration = 0.5f;
        scaleFactor = 0.13f;
        if (button is null) return;
        currentTween = Run(Vector3.One, _shrink ??= ShrinkButton);
    }

    public void StopAnimationAndResetButton()
    {
        KillCurrent();
        if (button is not null) button.Transform.LocalScale = Vector3.One;
    }

    public void ShrinkButton()
    {
        if (button is null) return;
        var big = new Vector3(1f + scaleFactor, 1f + scaleFactor, 1f);
        currentTween = Run(big, _expand ??= ExpandButton);
    }

    public void ExpandButton()
    {
        if (button is null) return;
        currentTween = Run(Vector3.One, _shrink ??= ShrinkButton);
    }

    // each half-beat runs this button's one tween again rather than making a new one, so a pulse allocates nothing
    private Tween Run(Vector3 to, Action next)
    {
        var target = button!.Transform;
        var tween = currentTween is { } t && _tweened == target
            ? Tweens.Rescale(t, to, animationDuration)
            : Tweens.Scale(target, to, animationDuration);
        _tweened = target;
        return tween.SetEase(Ease.OutBack).OnComplete(next);
    }

    private void KillCurrent()
    {
        if (currentTween is { IsActive: true }) currentTween.Kill();
    }
}
