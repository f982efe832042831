/*
 * Runs the start button's scale as a chain of completions: Start grows it from zero, then
 * ShrinkButton and ExpandButton each name the other as the next step. Both go through Pulse, which
 * keeps the current tween and its target for the next half-beat. A click calls
 * InternetKontrolLocal before loading the next scene.
 */
using System.Numerics;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Tweening;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.IntroScene;

/// <summary>The start button: pops in, then pulses gently for as long as the screen lives; a tap goes to the loading screen.</summary>
public class StartButtonAnimation : InternetControlLocal
{
    public Button? startButton;
    public float animationDuration = 0.5f;
    public float scaleFactor = 0.05f;

    // the pop-in's tween runs again for each half-beat, with completions made once: the pulse allocates nothing
    [Platform.Core.NotCopied] private Tween? _pulse;
    [Platform.Core.NotCopied] private Action? _shrink, _expand;
    [Platform.Core.NotCopied] private Platform.Core.Transform? _tweened;

    public override void Start()
    {
        base.Start();
        if (startButton is null) return;
        startButton.Transform.LocalScale = Vector3.Zero;
        _tweened = startButton.Transform;
        _pulse = Tweens.Scale(_tweened, Vector3.One, animationDuration).SetEase(Ease.OutBack).OnComplete(_shrink ??= ShrinkButton);
        startButton.OnClick.AddListener(OnStartButtonClick);
    }

    public void ShrinkButton()
    {
        if (startButton is null) return;
        // The default factor of 0.05 gives 0.95, so each beat runs between 95% and full size.
        float s = 1f - scaleFactor;
        Pulse(new Vector3(s, s, 1f)).OnComplete(_expand ??= ExpandButton);
    }

    public void ExpandButton()
    {
        if (startButton is null) return;
        Pulse(Vector3.One).OnComplete(_shrink ??= ShrinkButton);
    }

    private Tween Pulse(Vector3 to)
    {
        var target = startButton!.Transform;
        // The stored tween is reused only while it still drives the current button; if startButton
        // has been reassigned, a new tween is made for the new transform.
        var tween = _pulse is { } t && _tweened == target
            ? Tweens.Rescale(t, to, animationDuration)
            : Tweens.Scale(target, to, animationDuration);
        _pulse = tween;
        _tweened = target;
        return tween.SetEase(Ease.OutBack);
    }

    public void OnStartButtonClick()
    {
        InternetKontrolLocal();
        Runtime.Scenes.LoadScene(SceneNames.Loading);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Tweens.KillAll();
    }
}
