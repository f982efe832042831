using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Ads;

/// <summary>
/// Draws the house adverts with the runtime's own widgets in the overlay scene, above every screen:
/// the banner as a strip at the top (or bottom) of the screen with an "Ad" mark, full-screen adverts
/// as a picture over a dimmed backdrop that takes every press, with a × to close and, for rewarded
/// adverts, a countdown before it. Nothing of it runs per frame unless a rewarded advert counts down.
/// Make it on the frame loop's thread; that thread is the one it draws from.
/// </summary>
public sealed partial class UiAdPresenter : IAdPresenter
{
    public const int BannerSortingOrder = 900;
    public const int FullScreenSortingOrder = 1000;
    public const string BannerCanvasName = "HouseAds Banner";
    public const string FullScreenCanvasName = "HouseAds FullScreen";

    /// <summary>The mark's own picture, when the resources have one: it draws with the advert's page
    /// instead of a plain rectangle and a line of text.</summary>
    public const string MarkPicture = "HouseAds/mark";

    // what a phone shows when the game screen's width is unknown: 360 dp across 1080 layout units
    private const float FallbackLayoutPerDp = 3f;

    private static readonly Color MarkColor = new(0.98f, 0.76f, 0.25f);
    private static readonly Color MarkTextColor = new(0.25f, 0.18f, 0.05f);

    private readonly Runtime _runtime;
    private readonly int _mainThread;
    private Canvas? _bannerCanvas;
    private BannerPresentation? _banner;
    private GameObject? _bannerObject;
    private Image? _bannerImage;
    private string _bannerPicture = "";

    public UiAdPresenter(Runtime runtime)
    {
        _runtime = runtime;
        _mainThread = Environment.CurrentManagedThreadId;
    }

    /// <summary>The strip on screen now, if any (for tests and captures).</summary>
    public GameObject? BannerObject => _bannerObject is { IsDestroyed: false, ActiveSelf: true } o ? o : null;

    public void RunOnMainThread(Action work)
    {
        if (Environment.CurrentManagedThreadId == _mainThread) work();
        else _runtime.MainThread.Post(work);
    }

    /// <summary>Layout units of the 1080-wide canvas per density-independent unit.</summary>
    public float LayoutUnitsPerDp
    {
        get
        {
            var width = _runtime.Services.App.ScreenWidth;
            if (width <= 0) return FallbackLayoutPerDp;
            return _runtime.Services.Ads.DeviceScale / Canvas.ScaleFor(width);
        }
    }

    public void ShowBanner(BannerPresentation banner)
    {
        if (!ReferenceEquals(_banner, banner)) RemoveBannerObject();
        _banner = banner;
        if (_bannerObject is null || _bannerObject.IsDestroyed) BuildBanner(banner);
        if (_bannerPicture != banner.Picture)
        {
            _bannerPicture = banner.Picture;
            _bannerImage!.Sprite = _runtime.Services.Resources.Load(banner.Picture);
        }
        _bannerObject!.SetActive(true);
    }

    public void HideBanner(BannerPresentation banner)
    {
        if (ReferenceEquals(_banner, banner)) _bannerObject?.SetActive(false);
    }

    public void RemoveBanner(BannerPresentation banner)
    {
        if (!ReferenceEquals(_banner, banner)) return;
        RemoveBannerObject();
        _banner = null;
    }

    private void RemoveBannerObject()
    {
        _bannerObject?.Destroy();
        _bannerObject = null;
        _bannerImage = null;
        _bannerPicture = "";
    }

    private void BuildBanner(BannerPresentation banner)
    {
        _bannerCanvas ??= Canvas.Create(_runtime.Scenes.Overlay, BannerCanvasName, BannerSortingOrder);
        var perDp = LayoutUnitsPerDp;
        var top = banner.Position == AdPosition.Top;
        var rect = RectTransform.Create("Banner", _bannerCanvas.Transform);
        var edge = top ? 1f : 0f;
        rect.SetAnchors(new Vector2(0.5f, edge), new Vector2(0.5f, edge));
        rect.Pivot = new Vector2(0.5f, edge);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(banner.Size.Width * perDp, banner.Size.Height * perDp);
        _bannerObject = rect.GameObject;
        _bannerImage = _bannerObject.AddComponent<Image>();
        var button = _bannerObject.AddComponent<Button>();
        button.OnClick.AddListener(banner.Click);
        AddMark(rect, Math.Min(rect.SizeDelta.Y * 0.42f, 60f));
    }

    /// <summary>The small "Ad" mark in the top-left corner of an advert.</summary>
    private void AddMark(RectTransform parent, float height)
    {
        var mark = RectTransform.Create("Ad mark", parent);
        mark.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        mark.Pivot = new Vector2(0f, 1f);
        mark.SizeDelta = new Vector2(height * 1.6f, height);
        var back = mark.GameObject.AddComponent<Image>();
        back.RaycastTarget = false;
        var resources = _runtime.Services.Resources;
        if (resources.PicturePaths.Contains(MarkPicture))
        {
            back.Sprite = resources.Load(MarkPicture);
            return;
        }
        back.Color = MarkColor;
        var label = RectTransform.Create("Label", mark);
        label.SetAnchors(Vector2.Zero, Vector2.One);
        label.SizeDelta = Vector2.Zero;
        var text = label.GameObject.AddComponent<Text>();
        text.Value = "Ad";
        text.Bold = true;
        text.FontSize = height * 0.7f;
        text.Color = MarkTextColor;
        text.Wrap = false;
        text.RaycastTarget = false;
    }
}
