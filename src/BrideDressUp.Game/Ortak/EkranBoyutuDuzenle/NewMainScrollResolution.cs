using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Ortak.EkranBoyutuDuzenle;

/// <summary>
/// Gives a scrolling area the height left between the area above it and the two below it, and places it,
/// once when the screen starts. Heights are the areas' vertical size components, in layout units, with
/// 1080 layout units spanning the screen's width.
/// </summary>
public class NewMainScrollResolution : Behaviour
{
    private const float ReferenceWidth = 1080f;
    private const float ReferenceHalfWidth = 540f;
    private const float Margin = 40f;
    private const float Offset = 60f;

    public int secim;
    public GameObject? ustekiAlan;
    public GameObject? alttakiAlan1;
    public GameObject? alttakiAlan2;

    public override void Start()
    {
        base.Start();
        var rect = GameObject.Transform as RectTransform;
        float screenH = Services.App.ScreenHeight, screenW = Services.App.ScreenWidth;
        var above = Height(ustekiAlan);
        var below1 = Height(alttakiAlan1);
        var below2 = Height(alttakiAlan2);
        if (rect is null || above is null || below1 is null || below2 is null || screenW <= 0f)
        {
            Services.Log.LogError($"NewMainScrollResolution on '{GameObject.Name}': a layout rectangle or the screen width is missing; left as laid out.");
            return;
        }
        float a = above.Value, b = below1.Value, c = below2.Value;

        float k = screenW / ReferenceWidth;
        float h = (screenH - k * (a + b + c)) / k;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, h - Margin);

        float x = ReferenceWidth / screenW < 1f ? ReferenceHalfWidth : ReferenceWidth / screenW * screenW * 0.5f;
        // the second area below enters the height only, not the position
        float y = -a - h * 0.5f + (a + b + Offset) * 0.5f;
        rect.AnchoredPosition = new Vector2(x, y);
    }

    private static float? Height(GameObject? area) => (area?.Transform as RectTransform)?.SizeDelta.Y;
}
