using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// A view button. A menu button toggles two sets of objects; a one-way button hides one set, shows the
/// other, may move the figure (hide-everything or whole-body view) and then hides itself.
/// </summary>
public class HideAndShow : InternetControlLocal
{
    public bool isMenuButton;
    public bool menuButtonsAreOpened;
    public bool HerseyiGizle;
    public Transform? fullBody;
    public List<GameObject> Gizlenecekler = new();
    public List<GameObject> Gosterilecekler = new();
    public int hideShowCounter;

    /// <summary>The hide-everything view: root y and uniform scale.</summary>
    public const float HideAllY = 0f, HideAllScale = 0.54f;

    public override void Start()
    {
        base.Start();
        if (hideShowCounter >= 1) hideShowCounter = GameInfo.hideShowCounter;
    }

    public void ButtonClick()
    {
        if (isMenuButton)
        {
            if (menuButtonsAreOpened)
            {
                GizleGoster(Gosterilecekler, Gizlenecekler);
                menuButtonsAreOpened = false;
            }
            else
            {
                GizleGoster(Gizlenecekler, Gosterilecekler);
                menuButtonsAreOpened = true;
            }
            return;
        }
        GizleGoster(Gizlenecekler, Gosterilecekler);
        if (hideShowCounter == 0 || GameInfo.hideShowCounter <= 0) ZoomBodyOperation();
        GameObject.SetActive(false);
    }

    public void GizleGoster(List<GameObject> paramGizlenecekler, List<GameObject> paramGosterilecekler)
    {
        GameInfo.PlaySoundEffect(true);
        if (GameInfo.hideShowCounter > 0) GameInfo.hideShowCounter--;
        foreach (var o in paramGizlenecekler) o?.SetActive(false);
        // an object in both lists ends shown
        foreach (var o in paramGosterilecekler) o?.SetActive(true);
    }

    public void ZoomBodyOperation()
    {
        if (HerseyiGizle)
        {
            CategorySelection.View(fullBody, HideAllY, HideAllScale);
            return;
        }
        CategorySelection.View(fullBody, CategorySelection.WholeBodyY, CategorySelection.WholeBodyScale);
        if (hideShowCounter != 0 || !GameInfo.OnGameScreen || GameInfo.LastMainCategoryNumber == 3) return;
        int n = GameInfo.LastMainCategoryNumber;
        if (n < 0 || n >= Gosterilecekler.Count) return;
        Gosterilecekler[n]?.GetComponent<CategoryListSelector>()?.ButtonClick();
    }
}
