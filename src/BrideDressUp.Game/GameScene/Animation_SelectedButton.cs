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
    public Tween? currentTween;
    public Button? button;
    public float animationDuration;
    public float scaleFactor;

    // made once, so a pulse that runs for the whole visit allocates only its tweens
    [NotCopied] private Action? _shrink, _expand;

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
        currentTween = Tweens.Scale(button.Transform, Vector3.One, animationDuration).SetEase(Ease.OutBack).OnComplete(_shrink ??= ShrinkButton);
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
        currentTween = Tweens.Scale(button.Transform, big, animationDuration).SetEase(Ease.OutBack).OnComplete(_expand ??= ExpandButton);
    }

    public void ExpandButton()
    {
        if (button is null) return;
        currentTween = Tweens.Scale(button.Transform, Vector3.One, animationDuration).SetEase(Ease.OutBack).OnComplete(_shrink ??= ShrinkButton);
    }

    private void KillCurrent()
    {
        if (currentTween is { IsActive: true }) currentTween.Kill();
    }
}
