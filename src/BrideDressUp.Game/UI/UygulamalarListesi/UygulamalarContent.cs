/*
 * Start shuffles the indices of GameInfo's store entries, then clones the template button once for
 * each index except this game's own. The clones go under the object this behaviour sits on, whose
 * grid lays them out. The template must be assigned before Start runs, as DigerUygulamalarScreen
 * does while building the screen.
 */
using System.Globalization;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.UI.UygulamalarListesi;

/// <summary>Fills the other-apps list with one button per store entry, in a new random order on every visit.</summary>
public class UygulamalarContent : Behaviour
{
    public const string ResimYolu = "Ortak/digerUygulamalar/";

    public UygulamaButon? uygulamaButon;
    private List<int> uygulamalarArray = new();

    public override void Start()
    {
        base.Start();
        PrepareUygulamaButon();
    }

    public void PrepareUygulamaButon()
    {
        var entries = GameInfo.UygulamaPaketAdresleri;
        uygulamalarArray = new List<int>(entries.Length);
        for (int i = 0; i < entries.Length; i++) uygulamalarArray.Add(i);
        GameInfo.Randomize(uygulamalarArray);
        if (uygulamaButon is null)
        {
            Services.Log.LogError("UygulamalarContent has no button template; the list stays empty.");
            return;
        }

        var resources = Services.Resources;
        foreach (int index in uygulamalarArray)
        {
            // The game's own index is skipped only here, so it stays in the shuffled list and Sira
            // can hold one index more than there are buttons.
            if (index == GameInfo.UygulamaKendiIndexBilgisi) continue;
            var picture = resources.Load(ResimYolu + index.ToString(CultureInfo.InvariantCulture));
            var copy = uygulamaButon.GameObject.Instantiate(Transform);
            copy.SetActive(true);
            var image = copy.GetComponent<Image>();
            if (image is not null) image.Sprite = picture;
            var button = copy.GetComponent<UygulamaButon>()!;
            button.uygulamaAdres = entries[index];
            // Index 0 makes UygulamaButon open its address unchanged; any other index gets the
            // store prefix.
            button.uygulamaResimId = index;
            resources.Release(picture.Texture);
        }
    }

    /// <summary>The entry indices in the order shown.</summary>
    public IReadOnlyList<int> Sira => uygulamalarArray;
}
