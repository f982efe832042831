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

    public override void Start()
    {
        base.Start();
        if (startButton is null) return;
        startButton.Transform.LocalScale = Vector3.Zero;
        Tweens.Scale(startButton.Transform, Vector3.One, animationDuration).SetEase(Ease.OutBack).OnComplete(ShrinkButton);
        startButton.OnClick.AddListener(OnStartButtonClick);
    }

    public void ShrinkButton()
    {
        if (startButton is null) return;
        float s = 1f - scaleFactor;
        Tweens.Scale(startButton.Transform, new Vector3(s, s, 1f), animationDuration).SetEase(Ease.OutBack).OnComplete(ExpandButton);
    }

    public void ExpandButton()
    {
        if (startButton is null) return;
        Tweens.Scale(startButton.Transform, Vector3.One, animationDuration).SetEase(Ease.OutBack).OnComplete(ShrinkButton);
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
