using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.IntroScene;

/// <summary>
/// Re-dresses the intro's figure every <see cref="randomizationInterval"/> seconds through the dressing
/// room's own sub-category, item and colour buttons, as a player's taps would: a colour for the two
/// colour-only rows, an item for every other row (with its colour, sometimes a random one), and now and
/// then an item taken off.
/// </summary>
public class RandomizeGirl : Behaviour
{
    private const int ColourChoices = 38;

    public Transform? fullBody;
    public List<GameObject> allCategories = new();
    public List<GameObject> allParts = new();
    public List<GameObject> SkinColorSelectors = new();
    public Color bodyColor;
    public Color whiteColor;
    public float randomizationInterval = 0.5f;
    public float timer;

    public override void Awake()
    {
        base.Awake();
        if (fullBody is not null)
        {
            var p = fullBody.LocalPosition;
            fullBody.LocalPosition = new Vector3(p.X, CategorySelection.CloseUpY, p.Z);
            fullBody.LocalScale = new Vector3(CategorySelection.CloseUpScale, CategorySelection.CloseUpScale, 1f);
        }
        Color.TryParseHtml("#F1CBAC", out bodyColor);
        Color.TryParseHtml("#FFFFFF", out whiteColor);
    }

    public override void Update()
    {
        base.Update();
        timer += Time.DeltaTime;
        if (timer < randomizationInterval) return;
        timer = 0f;
        RandomizeOnce();
    }

    /// <summary>One re-dressing; the draws come strictly in the order k, coin, j for each row in turn.</summary>
    public void RandomizeOnce()
    {
        var random = Services.Random;
        if (allCategories.Count == 0) return;
        var first = allCategories[0].GetComponent<CategorySelection>()!;
        first.zoomStatus = 0;
        first.ButtonClick();
        Child<SkinColorSelector>(first, random.Range(0, Children(first)))?.ButtonClick();

        for (int i = 1; i <= allCategories.Count - 2; i++)
        {
            var s = allCategories[i].GetComponent<CategorySelection>()!;
            if (i == 8)
            {
                s.ButtonClick();
                Child<SkinColorSelector>(s, random.Range(0, Children(s)))?.ButtonClick();
                continue;
            }
            s.zoomStatus = 0;
            s.ButtonClick();
            int n = Children(s);
            int k = random.Range(0, n);
            int coin = random.Range(0, 2);
            if (k == n - 1 && (i is 1 or 2 || i is >= 10 and <= 17))
            {
                Child<KiyafetSelector>(s, k)?.RemoveDress();
                continue;
            }
            Child<KiyafetSelector>(s, k)?.ButtonClick();
            int j = coin == 0 && s.showGiysiRenler ? random.Range(0, ColourChoices) : 1;
            SkinColorSelectors[j].GetComponent<SkinColorSelector>()?.ButtonClick();
        }
    }

    private static int Children(CategorySelection s) => s.categoryContent?.Transform.ChildCount ?? 0;

    private static T? Child<T>(CategorySelection s, int k) where T : class
    {
        var row = s.categoryContent?.Transform;
        return row is null || k >= row.ChildCount ? null : row.GetChild(k).GameObject.GetComponent<T>();
    }
}
