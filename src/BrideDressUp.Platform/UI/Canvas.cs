using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// The root of a screen-space UI tree. The tree is laid out in layout units, 1080 across the game
/// screen's width and as tall as the screen's aspect makes it (1920 on a 9:16 screen); the canvas's own
/// rectangle always covers the whole screen. Canvases stack by <see cref="SortingOrder"/> (higher in
/// front; equal orders keep scene order), all above the world sprites; the overlay scene's canvases sit
/// above every screen's. The object must carry a <see cref="RectTransform"/> (see <see cref="Create"/>).
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    private int _sortingOrder;

    /// <summary>A new canvas object at the root of a scene.</summary>
    public static Canvas Create(Scene scene, string name, int sortingOrder = 0)
    {
        var o = GameObject.CreateWithTransform<RectTransform>(scene, name, null);
        var c = o.AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        return c;
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            OwnerOrNull?.Scene.Runtime.Layout.MarkDirty();
        }
    }

    /// <summary>The canvas's rectangle; null when the object was made without one.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The canvas's size in layout units for the current game screen.</summary>
    public Vector2 LayoutSize => LayoutSizeFor(Runtime.Services.App);

    /// <summary>Screen pixels per layout unit.</summary>
    public float ScaleFactor => ScaleFor(Runtime.Services.App?.ScreenWidth ?? 0);

    /// <summary>1080 wide and as tall as the screen's aspect; a screen with no size counts as 1080 × 1920.</summary>
    public static Vector2 LayoutSizeFor(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return new Vector2(ReferenceWidth, ReferenceHeight);
        return new Vector2(ReferenceWidth, ReferenceWidth * screenHeight / screenWidth);
    }

    /// <summary>The layout size for an app's current screen; runtimes made for narrow tests may have no app services.</summary>
    internal static Vector2 LayoutSizeFor(IAppServices? app) => LayoutSizeFor(app?.ScreenWidth ?? 0, app?.ScreenHeight ?? 0);

    public static float ScaleFor(int screenWidth) => screenWidth <= 0 ? 1f : screenWidth / ReferenceWidth;

    protected internal override void OnAttached()
    {
        if (Transform is RectTransform rt) rt.OwnCanvas = this;
        else Runtime.Services.Log.LogError($"Canvas on '{GameObject.Name}' has no layout rectangle; nothing under it is drawn.");
    }

    protected internal override void CopyTo(Component target, ObjectMap map) => ((Canvas)target)._sortingOrder = _sortingOrder;
}
