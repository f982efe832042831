using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Ortak.EkranBoyutuDuzenle;

/// <summary>
/// Makes its background rectangle cover the whole screen, whatever its aspect, once when the screen starts:
/// at least 1080 × 1920 layout units, in the screen's own proportions.
/// </summary>
public class FullScreenBack : Behaviour
{
    private const float ReferenceWidth = 1080f;
    private const float ReferenceHeight = 1920f;

    public override void Start()
    {
        base.Start();
        var rect = GameObject.Transform as RectTransform;
        var app = Services.App;
        float w = app.ScreenWidth, h = app.ScreenHeight;
        if (rect is null || w <= 0f || h <= 0f)
        {
            Services.Log.LogError($"FullScreenBack on '{GameObject.Name}': no layout rectangle or no screen size ({w} x {h}); left as laid out.");
            return;
        }
        float f = MathF.Max(ReferenceWidth / w, ReferenceHeight / h);
        rect.SizeDelta = new Vector2(f * w, f * h);
        rect.AnchoredPosition = Vector2.Zero;
    }
}
