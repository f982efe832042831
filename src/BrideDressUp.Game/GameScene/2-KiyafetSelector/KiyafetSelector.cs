/*
 * Dresses the figure from item buttons. Start settles the lock, then caches the row and tints.
 * Taps enter through ButtonClick, ButtonClickLeftRight for the two-sided types 13 and 16,
 * RemoveDress or ChangeBackground, and all of them write to the one or two layers GameInfo holds
 * as selected, so a sub-category must be chosen first. A tap on a locked item to put it on asks
 * for a rewarded advert instead; the later unlock clears the flag and calls the same click method
 * again.
 */
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// An item button: puts its catalogue picture on the layers the current sub-category selected, takes
/// them off, or changes the background. The lock rule and the reward unlock are in KiyafetSelector.Locks.cs.
/// </summary>
public partial class KiyafetSelector : InternetControlLocal
{
    public Transform? parentTransform;
    public Color selectedColor;
    public Color defaultColor;
    public Color lockColor;
    public Color itsOwnColor;
    public Image? buttonImage;
    public bool isLocked;
    /// <summary>
    /// Counts from 1 for items, so item 1 is list entry 0; background buttons use it directly as
    /// the list position.
    /// </summary>
    public int kiyafetNumarasi;
    /// <summary>
    /// Chooses the catalogue list. Types 13 and 16 have no case in ButtonClick and change a picture
    /// only through ButtonClickLeftRight.
    /// </summary>
    public int kiyafetTipi;
    /// <summary>
    /// Read for types 13 and 16: 0 is the left list on the first layer, 1 the right list on the
    /// second; other values change no picture.
    /// </summary>
    public int LeftRight;

    public static readonly Color SelectedTint = new(0.49f, 0.93f, 0.22f, 1f);
    // 96 and 48 as they stand: drawing clamps them, so a free button shows untinted
    public static readonly Color DefaultTint = new(96f, 48f, 48f, 1f);
    public static readonly Color LockTint = new(0.74f, 0.53f, 0.2f, 1f);

    public override void Start()
    {
        base.Start();
        // Has to precede the isLocked test below: it may set the flag and paint the button in
        // LockTint, which is then the colour recorded in itsOwnColor. Run later, a locked button
        // would be painted as free.
        InitializeLockOperations();
        parentTransform = Transform.Parent;
        selectedColor = SelectedTint;
        defaultColor = DefaultTint;
        lockColor = LockTint;
        buttonImage = GetComponent<Image>();
        if (isLocked)
        {
            if (buttonImage is not null) itsOwnColor = buttonImage.Color;
        }
        else if (buttonImage is not null)
        {
            buttonImage.Color = defaultColor;
        }
    }

    public void ButtonClick()
    {
        // Tested before anything else, so a locked tap makes no sound, feeds no counter and leaves
        // the row's highlight alone.
        if (isLocked)
        {
            AskForReward();
            return;
        }
        if (GameInfo.OnGameScreen)
        {
            GameInfo.PlaySoundEffect(false);
            // Tapping the same number again skips the counter and the interstitial, but still
            // highlights and puts the item on.
            if (kiyafetNumarasi != GameInfo.LastCategoryNumber)
            {
                GameInfo.LastCategoryNumber = kiyafetNumarasi;
                GameInfo.SetClickButtonCounter(1);
                Services.Log.Log("GECIS - 3 ");
                if (GameInfo.CanShowInterstitial) GameInfo.ShowInterstitial_If_Clicked_Enough();
            }
            OnPointerUpColorOperation();
        }
        int i = kiyafetNumarasi - 1;
        switch (kiyafetTipi)
        {
            case 3: Show(GameInfo.Elbiseler, i, GameInfo.SelectedGameObject); break;
            case 4: Show(GameInfo.Ayakkabilar, i, GameInfo.SelectedGameObject); break;
            case 5:
                // Style 5 puts Saclar1 entry 4 on the first layer and Saclar2 entry 1 on the
                // second. Style 7 has only a first part, so the second layer is hidden; otherwise
                // the back of the previous style would stay visible.
                Show(GameInfo.Saclar1, i, GameInfo.SelectedGameObject);
                // styles 4 to 6 have a back part
                if (kiyafetNumarasi is >= 4 and <= 6) Show(GameInfo.Saclar2, kiyafetNumarasi - 4, GameInfo.SelectedGameObject2);
                else Hide(GameInfo.SelectedGameObject2);
                break;
            case 6:
                // Both eye layers take the same entry. Types 6 to 9 swap pictures only, so a layer
                // that is hidden stays hidden.
                Set(GameInfo.Gozler1, i, GameInfo.SelectedGameObject);
                Set(GameInfo.Gozler2, i, GameInfo.SelectedGameObject2);
                break;
            case 7: Set(GameInfo.Irises, i, GameInfo.SelectedGameObject); break;
            case 8: Set(GameInfo.Kaslar, i, GameInfo.SelectedGameObject); break;
            case 9: Set(GameInfo.Dudaklar, i, GameInfo.SelectedGameObject); break;
            case 10: Show(GameInfo.Yanaklar, i, GameInfo.SelectedGameObject); break;
            case 11: Show(GameInfo.Kolyeler, i, GameInfo.SelectedGameObject); break;
            case 12: Show(GameInfo.Kupeler, i, GameInfo.SelectedGameObject); break;
            case 14: Show(GameInfo.Taclar, i, GameInfo.SelectedGameObject); break;
            case 15: Show(GameInfo.Eldivenler, i, GameInfo.SelectedGameObject); break;
            case 17:
                Show(GameInfo.Duvaklar, i, GameInfo.SelectedGameObject);
                // The back list may hold null entries; such a veil empties the second layer
                // instead of leaving the previous veil's back on it.
                ShowOrEmpty(GameInfo.DuvaklarArka, i, GameInfo.SelectedGameObject2);
                break;
            case 18:
                Show(GameInfo.PelerinOn, i, GameInfo.SelectedGameObject);
                Show(GameInfo.PelerinArka, i, GameInfo.SelectedGameObject2);
                break;
            case 19: Show(GameInfo.Kusaklar, i, GameInfo.SelectedGameObject); break;
        }
    }

    public void ButtonClickLeftRight()
    {
        if (isLocked)
        {
            AskForReward();
            return;
        }
        // Unlike in ButtonClick, the number is remembered and counted on every screen; only the
        // interstitial is limited to the game screen.
        if (kiyafetNumarasi != GameInfo.LastCategoryNumber)
        {
            GameInfo.LastCategoryNumber = kiyafetNumarasi;
            GameInfo.SetClickButtonCounter(1);
            if (GameInfo.OnGameScreen)
            {
                Services.Log.Log("GECIS - 4");
                if (GameInfo.CanShowInterstitial) GameInfo.ShowInterstitial_If_Clicked_Enough();
            }
        }
        if (GameInfo.OnGameScreen)
        {
            // Counts each unlocked tap on the game screen, including repeats of the same item, in
            // addition to the step above.
            GameInfo.ClickButtonCounter++;
            GameInfo.PlaySoundEffect(false);
        }
        else
        {
            GameInfo.ResetClickCounter();
        }
        // Runs on every screen here, whereas ButtonClick highlights on the game screen only.
        OnPointerUpColorOperation();
        int i = kiyafetNumarasi - 1;
        if (kiyafetTipi == 16)
        {
            if (LeftRight == 1)
            {
                Services.Log.Log("ClickedRighft");
                Show(GameInfo.CiceklerSag, i, GameInfo.SelectedGameObject2);
            }
            else if (LeftRight == 0)
            {
                Services.Log.Log("ClickedLEft");
                Show(GameInfo.CiceklerSol, i, GameInfo.SelectedGameObject);
            }
        }
        else if (kiyafetTipi == 13)
        {
            if (LeftRight == 1) Show(GameInfo.BilekliklerSag, i, GameInfo.SelectedGameObject2);
            else if (LeftRight == 0) Show(GameInfo.BilekliklerSol, i, GameInfo.SelectedGameObject);
        }
    }

    /// <summary>The take-off button: hides the category's layers; their pictures stay for the next item.</summary>
    public void RemoveDress()
    {
        if (GameInfo.OnGameScreen)
        {
            GameInfo.PlaySoundEffect(false);
            GameInfo.ClickButtonCounter++;
            OnPointerUpColorOperation();
        }
        // Only visibility changes, which is also what IsWorn reads to decide whether the take-off
        // button is the active one.
        Hide(GameInfo.SelectedGameObject);
        if (GameInfo.SelectedGameObject2 is not null) Hide(GameInfo.SelectedGameObject2);
    }

    /// <summary>Background buttons use entry n itself, not n − 1.</summary>
    public void ChangeBackground()
    {
        var layer = GameInfo.SelectedGameObject;
        // Set succeeds only when the layer has a renderer and the entry exists, which is why the
        // layer can be taken as non-null below. The resize follows because the scale was fitted to
        // the previous picture's size.
        if (!Set(GameInfo.Backgrounds, kiyafetNumarasi, layer)) return;
        layer!.GetComponent<BackgroundSprite>()?.ResizeSprite();
    }

    /// <summary>The highlight pass of the row: this button pulses in the selected tint, its siblings stop.</summary>
    public void OnPointerUpColorOperation()
    {
        Animation_SelectedButton? seen = null;
        RowHighlight.PulseAndTint<KiyafetSelector>(parentTransform, GameObject, buttonImage, selectedColor, lockColor, defaultColor,
            static k => k.isLocked, ref seen);
    }

    /// <summary>
    /// Does nothing without internet. The button is stored as the target before the advert is
    /// requested, because the reward arrives later through a flag that RewardController polls, not
    /// as a result of this call.
    /// </summary>
    private void AskForReward()
    {
        if (!GameInfo.internetVar) return;
        GameInfo.OdulIcinGameObject = GameObject;
        GameInfo.reklamManager.ShowAd_Rewarded();
    }

    /// <summary>Show P on L: visible first, then the picture.</summary>
    private void Show(List<Sprite> list, int index, GameObject? layer)
    {
        // A missing layer ends here silently, while a bad index is logged by InList; either way
        // the layer keeps its state.
        var renderer = LayerRenderer(layer);
        if (renderer is null || !InList(list, index)) return;
        renderer.Enabled = true;
        renderer.Sprite = list[index];
    }

    /// <summary>Show P on L, or leave L empty and hidden where the item has no such part.</summary>
    internal static void ShowOrEmpty(List<Sprite?> list, int index, GameObject? layer)
    {
        // An index outside the list leaves the layer untouched and unlogged; only a null entry
        // inside it empties the layer.
        var renderer = LayerRenderer(layer);
        if (renderer is null || index < 0 || index >= list.Count) return;
        renderer.Sprite = list[index];
        renderer.Enabled = list[index] is not null;
    }

    /// <summary>Set P on L: the picture only, visibility as it was.</summary>
    private bool Set(List<Sprite> list, int index, GameObject? layer)
    {
        // The result tells the caller whether a picture was really set; false means nothing
        // changed.
        var renderer = LayerRenderer(layer);
        if (renderer is null || !InList(list, index)) return false;
        renderer.Sprite = list[index];
        return true;
    }

    private static void Hide(GameObject? layer)
    {
        var renderer = LayerRenderer(layer);
        if (renderer is not null) renderer.Enabled = false;
    }

    /// <summary>
    /// Null, destroyed and renderer-less layers all come back as null, so callers need a single
    /// check. Single-layer categories rely on this when the second selection is empty.
    /// </summary>
    private static SpriteRenderer? LayerRenderer(GameObject? layer) =>
        layer is null || layer.IsDestroyed ? null : layer.GetComponent<SpriteRenderer>();

    private bool InList(List<Sprite> list, int index)
    {
        // Item number 0 gives index -1 and fails here, as does a number above the list's count;
        // the list is not touched.
        if (index >= 0 && index < list.Count) return true;
        // a layout fault: the number lies outside its catalogue list
        Services.Log.LogError("KiyafetSelector '" + GameObject.Name + "': item " + kiyafetNumarasi + " of type " + kiyafetTipi
                              + " is outside its list of " + list.Count + ".");
        return false;
    }
}
