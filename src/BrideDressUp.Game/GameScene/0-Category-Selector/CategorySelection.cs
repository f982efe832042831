using System.Collections;
using System.Numerics;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// A sub-category button: chooses the figure's layers that the next item or colour tap dresses, zooms
/// the figure, shows or hides the garment-colour strip and puts its item row into the footer.
/// </summary>
public class CategorySelection : InternetControlLocal
{
    public Transform? parentTransform;
    public Color selectedColor;
    public Color defaultColor;
    public Color lockColor;
    public Color itsOwnColor;
    public Image? buttonImage;
    public bool isLocked;
    public int zoomStatus;
    public GameObject? bodypart;
    public GameObject? bodypart2;
    public GameObject? categoryContent;
    public GameObject? footerScrollView;
    public int CategoryNumber;
    public bool showGiysiRenler;
    public GameObject? footer_ScrollView;
    public GameObject? GiysiRenkler_ScrollView;
    public Transform? fullBody;
    public Animation_SelectedButton? anim;

    public static readonly Color SelectedTint = new(0.49f, 0.93f, 0.22f, 1f);
    // 255 as it stands: drawing clamps it, so an unselected button shows untinted
    public static readonly Color DefaultTint = new(255f, 255f, 255f, 1f);
    public static readonly Color LockTint = new(0f, 0f, 0.5f, 1f);

    /// <summary>The figure's whole-body and close-up views: root y and uniform scale.</summary>
    public const float WholeBodyY = 1.3f, WholeBodyScale = 0.38f, CloseUpY = -2.8f, CloseUpScale = 0.88f;

    public override void Start()
    {
        base.Start();
        parentTransform = Transform.Parent;
        selectedColor = SelectedTint;
        defaultColor = DefaultTint;
        lockColor = LockTint;
        buttonImage = GetComponent<Image>();
        if (buttonImage is null) return;
        if (isLocked) itsOwnColor = buttonImage.Color;
        else buttonImage.Color = defaultColor;
    }

    public void ButtonClick()
    {
        if (GameInfo.OnGameScreen) GameInfo.PlaySoundEffect(false);
        if (CategoryNumber != GameInfo.LastSubCategoryNumber && GameInfo.OnGameScreen)
        {
            Services.Log.Log("BURAYA DIRDI MI");
            GameInfo.SetClickButtonCounter(GameInfo.ClickSubCategoryCounter);
            GameInfo.LastSubCategoryNumber = CategoryNumber;
            Services.Log.Log("GECIS - 2 ");
            if (GameInfo.CanShowInterstitial) GameInfo.ShowInterstitial_If_Clicked_Enough();
        }
        // WaitForAWhile's one step, taken here: the wait after it does nothing, and a tap must allocate no routine
        parentTransform = Transform.Parent;
        if (parentTransform is null) return;
        OnPointerUpColorOperation();

        if (zoomStatus != GameInfo.ZoomStatus)
        {
            GameInfo.ZoomStatus = zoomStatus;
            if (zoomStatus != 0) ZoomIn();
            else ZoomOut();
        }

        UpdateColourStrip();

        GameInfo.SelectedGameObject = bodypart;
        GameInfo.SelectedGameObject2 = bodypart2 is not null ? bodypart2 : null;

        if (footerScrollView?.GetComponent<ScrollRect>() is { } scroll && categoryContent is not null)
        {
            scroll.Content?.GameObject.SetActive(false);
            categoryContent.SetActive(true);
            scroll.Content = categoryContent.Transform as RectTransform;
        }
    }

    /// <summary>Highlights this button among its siblings, tinting each by its lock state.</summary>
    public void OnPointerUpColorOperation() =>
        RowHighlight.PulseAndTint<CategorySelection>(parentTransform, GameObject, buttonImage, selectedColor, lockColor, defaultColor,
            static s => s.isLocked, ref anim);

    public void ZoomIn() => View(fullBody, CloseUpY, CloseUpScale);

    public void ZoomOut() => View(fullBody, WholeBodyY, WholeBodyScale);

    /// <summary>Puts the figure root at height <paramref name="y"/> and uniform scale, keeping its x and z.</summary>
    internal static void View(Transform? figure, float y, float scale)
    {
        if (figure is null) return;
        var p = figure.LocalPosition;
        figure.LocalPosition = new Vector3(p.X, y, p.Z);
        figure.LocalScale = new Vector3(scale, scale, 1f);
    }

    public IEnumerator WaitForAWhile()
    {
        parentTransform = Transform.Parent;
        yield return new WaitForSeconds(0.18f);
    }

    // the strip and the footer's height always change together, so repeated taps never shrink it twice
    private void UpdateColourStrip()
    {
        if (GiysiRenkler_ScrollView?.Transform is not RectTransform strip || footer_ScrollView?.Transform is not RectTransform footer) return;
        float h = strip.Size.Y;
        if (showGiysiRenler && !GiysiRenkler_ScrollView.ActiveSelf)
        {
            GiysiRenkler_ScrollView.SetActive(true);
            var s = footer.Size;
            footer.SetSize(new Vector2(s.X, s.Y - h));
        }
        else if (!showGiysiRenler && GiysiRenkler_ScrollView.ActiveSelf)
        {
            var s = footer.Size;
            footer.SetSize(new Vector2(s.X, s.Y + h));
            GiysiRenkler_ScrollView.SetActive(false);
        }
    }
}
