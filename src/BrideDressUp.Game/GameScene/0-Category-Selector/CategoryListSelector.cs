using System.Collections;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// A main-category button: opens its group of sub-category buttons, hides the others and selects the
/// group's first sub-category. The group that was open last opens again by itself 0.25 s after start.
/// </summary>
public class CategoryListSelector : InternetControlLocal
{
    public Transform? parentTransform;
    public Image? buttonImage;
    public int SecilenCategoryGroupId;
    public int ListType;
    public List<GameObject> AcikKategoriler = new();
    public List<GameObject> KapaliKategoriler = new();

    public override void Start()
    {
        base.Start();
        parentTransform = Transform.Parent;
        buttonImage = GetComponent<Image>();
        Services.Log.Log("KORVEL GameInfo.LastMainCategoryNumber : " + GameInfo.LastMainCategoryNumber);
        if (ListType != GameInfo.LastMainCategoryNumber) return;
        StartCoroutine(WaitForAWhile());
        if (GameInfo.OnGameScreen) Services.Log.Log("KORVEL-5 CategoryListSelector.Start");
    }

    public void ButtonClick()
    {
        if (GameInfo.OnGameScreen)
        {
            GameInfo.PlaySoundEffect(false);
            if (ListType != GameInfo.LastMainCategoryNumber)
            {
                GameInfo.SetClickButtonCounter(GameInfo.ClickMainCategoryCounter);
                GameInfo.LastMainCategoryNumber = ListType;
                Services.Log.Log("GECIS - 1 ");
                if (GameInfo.CanShowInterstitial) GameInfo.ShowInterstitial_If_Clicked_Enough();
            }
            Services.Log.Log("KORVEL-4 CategoryListSelector.ButtonClick");
        }
        X();
    }

    /// <summary>Opens the group without the tap's sound and points.</summary>
    public void X()
    {
        OnPointerUpColorOperation();
        GameInfo.SecilenCategoryGroupId = SecilenCategoryGroupId;
        foreach (var o in AcikKategoriler) o?.SetActive(true);
        // an object in both lists ends hidden
        foreach (var o in KapaliKategoriler) o?.SetActive(false);
        if (AcikKategoriler.Count == 0 || AcikKategoriler[0] is not { } first) return;
        var sub = first.GetComponent<CategorySelection>();
        if (sub is null) return;
        Services.Log.Log(NameLine(first));
        if (GameInfo.OnGameScreen) Services.Log.Log("KORVEL-2 CategoryListSelector.X");
        sub.ButtonClick();
    }

    // the line is joined again only when the name changes, so opening a group allocates nothing
    [NotCopied] private string? _nameLine, _nameOfLine;

    private string NameLine(GameObject first)
    {
        if (!ReferenceEquals(_nameOfLine, first.Name))
        {
            _nameOfLine = first.Name;
            _nameLine = "NAME " + first.Name;
        }
        return _nameLine!;
    }

    /// <summary>Pulses this button among its siblings; main-category buttons take no tint.</summary>
    public void OnPointerUpColorOperation() => RowHighlight.Pulse(parentTransform, GameObject);

    public IEnumerator WaitForAWhile()
    {
        yield return new WaitForSeconds(0.25f);
        ButtonClick();
    }

    public IEnumerator WaitAWhile()
    {
        if (GameInfo.OnGameScreen) Services.Log.Log("KORVEL-3 CategoryListSelector.WaitAWhile");
        yield return new WaitForSeconds(0.35f);
        X();
    }
}
