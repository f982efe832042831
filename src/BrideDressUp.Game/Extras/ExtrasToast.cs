using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Extras;

/// <summary>A short message under the banner strip that goes by itself after a few seconds.</summary>
public sealed class ExtrasToast : Behaviour
{
    public const float Seconds = 4f;

    public Text? Label;
    private float _left;

    public static ExtrasToast Build(UiKit kit, RectTransform root)
    {
        var plate = kit.Panel(root, "Toast", KitArt.Panel);
        UiKit.Place(plate, new Vector2(0.5f, 1f), new Vector2(0f, -GameScreenTopBar.Height - 150f), new Vector2(820f, 150f));
        // a message only: taps go through to whatever is under it
        plate.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        var toast = plate.GameObject.AddComponent<ExtrasToast>();
        toast.Label = UiKit.Label(plate, "Message", "", 34f);
        toast.Label.Wrap = true;
        plate.GameObject.SetActive(false);
        return toast;
    }

    public string Message => Label?.Value ?? "";

    public void Say(string message)
    {
        if (Label is not null) Label.Value = message;
        _left = Seconds;
        GameObject.SetActive(true);
    }

    public override void Update()
    {
        _left -= Time.DeltaTime;
        if (_left <= 0f) GameObject.SetActive(false);
    }
}
