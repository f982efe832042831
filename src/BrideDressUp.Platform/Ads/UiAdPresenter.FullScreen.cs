/*
 * Shows one full-screen advert at a time on its own canvas in the overlay scene. ShowFullScreen
 * records the advert, builds its widgets and takes over key releases; the ×, Escape or a
 * CloseFullScreen call ends in TearDownFullScreen, which undoes all three. A rewarded advert with
 * time to count starts with its × inactive, and OnCountdownDone switches it on. The field _full
 * marks the advert in charge, and the close and countdown paths check it before acting.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Ads;

public sealed partial class UiAdPresenter
{
    private const float CloseSize = 120f;
    private const float CornerMargin = 36f;

    private static readonly Color Backdrop = new(0.05f, 0.03f, 0.06f, 0.82f);
    private static readonly Color CloseBack = new(0.12f, 0.1f, 0.14f, 0.85f);

    private FullScreenPresentation? _full;
    private Canvas? _fullCanvas;

    /// <summary>The full-screen advert on screen now, if any.</summary>
    public GameObject? FullScreenObject => _full is null ? null : _fullCanvas?.GameObject;

    /// <summary>The × of the advert on screen; inactive while a rewarded advert counts down.</summary>
    public Button? CloseButton { get; private set; }

    /// <summary>The advert picture's button (a tap on it is the advert's click).</summary>
    public Button? PictureButton { get; private set; }

    /// <summary>The countdown label of a rewarded advert.</summary>
    public Text? CountdownText { get; private set; }

    /// <summary>
    /// Returns false and changes nothing while another advert is up, so the caller must not count
    /// on its advert having been shown.
    /// </summary>
    public bool ShowFullScreen(FullScreenPresentation advert)
    {
        if (_full is not null) return false;
        _full = advert;
        BuildFullScreen(advert);
        _runtime.Input.ReleaseInterceptor = OnKeyReleased;
        // With zero or fewer seconds no countdown is built, so nothing else would report the
        // finish; the × is already active by now.
        if (advert.IsRewarded && advert.CountdownSeconds <= 0f) advert.CountdownFinished();
        return true;
    }

    /// <summary>
    /// Ignores an advert that is not the one on screen, so a late call cannot take down its
    /// successor. Unlike the ×, it does not call the advert's Close.
    /// </summary>
    public void CloseFullScreen(FullScreenPresentation advert)
    {
        if (ReferenceEquals(_full, advert)) TearDownFullScreen();
    }

    /// <summary>The × was pressed.</summary>
    private void OnClosePressed()
    {
        var advert = _full;
        if (advert is null) return;
        // Teardown clears _full, hence the local copy, and comes before Close so that a handler
        // showing another advert from there finds the presenter free.
        TearDownFullScreen();
        advert.Close();
    }

    /// <summary>A rewarded advert's countdown ran out: the reward, then the way out.</summary>
    internal void OnCountdownDone()
    {
        var advert = _full;
        if (advert is null) return;
        CloseButton?.GameObject.SetActive(true);
        advert.CountdownFinished();
    }

    /// <summary>The back key closes the advert once it can be closed; no key reaches the game meanwhile.</summary>
    private bool OnKeyReleased(Input.Key key)
    {
        // The button's active state decides whether closing is allowed, so Escape obeys the same
        // countdown as the ×.
        if (key == Input.Key.Escape && CloseButton is { } close && close.GameObject.ActiveSelf) OnClosePressed();
        return true;
    }

    private void TearDownFullScreen()
    {
        // Delegates compare equal by target and method, so this releases the hook only if it is
        // still this presenter's own.
        if (_runtime.Input.ReleaseInterceptor == OnKeyReleased) _runtime.Input.ReleaseInterceptor = null;
        _fullCanvas?.GameObject.Destroy();
        _fullCanvas = null;
        _full = null;
        CloseButton = null;
        PictureButton = null;
        CountdownText = null;
    }

    private void BuildFullScreen(FullScreenPresentation advert)
    {
        _fullCanvas = Canvas.Create(_runtime.Scenes.Overlay, FullScreenCanvasName, FullScreenSortingOrder);
        var root = _fullCanvas.RectTransform!;

        // the backdrop takes every press that misses the advert's own controls
        var backdrop = Stretch(RectTransform.Create("Backdrop", root)).GameObject.AddComponent<Image>();
        backdrop.Color = Backdrop;

        var picture = RectTransform.Create("Picture", root);
        var image = picture.GameObject.AddComponent<Image>();
        image.Sprite = _runtime.Services.Resources.Load(advert.Picture);
        // sized to the picture fitted in the screen, so a press beside it lands on the backdrop
        picture.SizeDelta = Fit(image.NativeSize, root.Size);
        PictureButton = picture.GameObject.AddComponent<Button>();
        PictureButton.OnClick.AddListener(advert.Click);
        AddMark(picture, 56f);

        var close = Corner(RectTransform.Create("Close", root), new Vector2(CloseSize, CloseSize));
        close.GameObject.AddComponent<Image>().Color = CloseBack;
        CloseButton = close.GameObject.AddComponent<Button>();
        CloseButton.OnClick.AddListener(OnClosePressed);
        var cross = Stretch(RectTransform.Create("Label", close)).GameObject.AddComponent<Text>();
        cross.Value = "×";
        cross.FontSize = 96f;
        cross.Wrap = false;
        // The label covers the whole button; as a raycast target it could take the press meant for
        // the × beneath.
        cross.RaycastTarget = false;

        if (advert.IsRewarded && advert.CountdownSeconds > 0f)
        {
            // The pill sits in the same corner as the ×, so only one of them may show at a time.
            close.GameObject.SetActive(false);
            var pill = Corner(RectTransform.Create("Countdown", root), new Vector2(400f, CloseSize));
            var back = pill.GameObject.AddComponent<Image>();
            back.Color = CloseBack;
            back.RaycastTarget = false;
            CountdownText = Stretch(RectTransform.Create("Label", pill)).GameObject.AddComponent<Text>();
            CountdownText.FontSize = 52f;
            CountdownText.Wrap = false;
            CountdownText.RaycastTarget = false;
            var countdown = root.GameObject.AddComponent<HouseAdCountdown>();
            countdown.Begin(this, advert.CountdownSeconds, CountdownText, pill.GameObject);
        }
    }

    /// <summary>
    /// Scales the picture evenly by the tighter side: 1000 × 500 in a room of 1080 × 1920 gives
    /// min(1.08, 3.84), so 1080 × 540. A picture without a positive size fills the room.
    /// </summary>
    private static Vector2 Fit(Vector2 native, Vector2 room)
    {
        if (native.X <= 0f || native.Y <= 0f) return room;
        var scale = MathF.Min(room.X / native.X, room.Y / native.Y);
        return native * scale;
    }

    private static RectTransform Stretch(RectTransform rect)
    {
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }

    /// <summary>
    /// Anchor and pivot are both the parent's top-right corner, so the negative offset moves the
    /// box inward: the × spans 36 to 156 units from each edge.
    /// </summary>
    private static RectTransform Corner(RectTransform rect, Vector2 size)
    {
        rect.SetAnchors(Vector2.One, Vector2.One);
        rect.Pivot = Vector2.One;
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(-CornerMargin, -CornerMargin);
        return rect;
    }
}
