using System.Numerics;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Tweening;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.IntroScene;

/// <summary>
/// The intro's first visit of a run: a loading bar fills while a cover fades, then the screen's contents
/// come on. The bar and the cover follow the clock over <see cref="animationDuration"/>, but never run
/// ahead of the catalogue's pictures arriving: on a slow machine the cover waits for them. Later visits
/// switch the contents on at once.
/// </summary>
public class IntroPageLoading : InternetControlLocal
{
    public float animationDuration = 1.65f;
    public RectTransform? loadingBarFront;
    public Image? backgroundMask;
    public Image? loadingBar;
    public List<GameObject> gameObjectList = new();

    [NotCopied] private bool _animating;
    [NotCopied] private float _elapsed;
    [NotCopied] private Vector3 _barFrom;
    [NotCopied] private Platform.Rendering.Color _maskFrom;
    [NotCopied] private ResourceRequest _loading = ResourceRequest.Completed;

    public override void Awake()
    {
        base.Awake();
        if (!GlobalFunctions.OyunBaslangic)
        {
            SonMetot();
            return;
        }
        _loading = GlobalSingleton.Instance.Loading;
        _barFrom = loadingBarFront?.LocalScale ?? Vector3.One;
        _maskFrom = backgroundMask?.Color ?? default;
        _animating = true;
    }

    public override void Update()
    {
        base.Update();
        if (!_animating) return;
        _elapsed += Time.DeltaTime;
        float shown = MathF.Min(animationDuration > 0f ? _elapsed / animationDuration : 1f, _loading.Progress);
        shown = Math.Clamp(shown, 0f, 1f);
        // the bar fills linearly; the cover fades with the default easing
        if (loadingBarFront is not null) loadingBarFront.LocalScale = Vector3.Lerp(_barFrom, Vector3.One, shown);
        if (backgroundMask is not null)
            backgroundMask.Color = _maskFrom with { A = _maskFrom.A * (1f - Easing.Evaluate(Ease.Default, shown)) };
        if (_elapsed < animationDuration || !_loading.IsDone) return;
        _animating = false;
        SonMetot();
    }

    public void SonMetot()
    {
        foreach (var o in gameObjectList) o.SetActive(true);
        Services.Log.Log("XXXXXXXXXXXX " + gameObjectList.Count);
        if (gameObjectList.Count > 0) gameObjectList[^1].SetActive(false);
        backgroundMask?.GameObject.SetActive(false);
        loadingBar?.GameObject.SetActive(false);
        GlobalFunctions.OyunBaslangic = false;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Tweens.KillAll();
    }
}
