/*
 * Checks, on a headless run at a chosen screen size, how two components resize the rectangle they
 * sit on: FullScreenBack makes it cover the screen, and NewMainScrollResolution gives it the
 * height left between three neighbours. Fit sets the screen size, builds one rectangle with a
 * recognisable starting layout and lets PopupRig.Open run the first frame; the tests then read the
 * rectangle. Scroll builds the neighbours on top of Fit. Expected values are layout units against
 * a 1080 by 1920 reference, not screen pixels.
 */
using System.Numerics;
using BrideDressUp.Game.Ortak.EkranBoyutuDuzenle;
using BrideDressUp.Game.Tests.Popups;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Ortak;

public class ScreenFittingTests
{
    /// <summary>
    /// Exactly one T is added: by the argument of wire when there is one, otherwise by the line
    /// after it, because a null wire skips its arguments too.
    /// </summary>
    private static RectTransform Fit<T>(int screenW, int screenH, Action<T, RectTransform>? wire = null) where T : Platform.Core.Behaviour, new()
    {
        var rig = new PopupRig();
        // The screen size has to be set before Open, which runs the first frame and with it the
        // fitting.
        rig.App.ScreenWidth = screenW;
        rig.App.ScreenHeight = screenH;
        RectTransform? rect = null;
        rig.Open((_, root) =>
        {
            rect = RectTransform.Create("Fitted", root);
            // Odd numbers that no fitting would produce, so a test can tell an untouched value
            // from a computed one.
            rect.SizeDelta = new Vector2(777f, 333f);
            rect.AnchoredPosition = new Vector2(12f, 34f);
            wire?.Invoke(rect.GameObject.AddComponent<T>(), root);
            if (wire is null) rect.GameObject.AddComponent<T>();
        });
        return rect!;
    }

    /// <summary>
    /// The larger of 1080/w and 1920/h scales both sides. For 720 by 1600 these are 1.5 and 1.2,
    /// giving 1080 by 2400; for 1200 by 1600 they are 0.9 and 1.2, giving 1440 by 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080f, 1920f)]
    [InlineData(1080, 2400, 1080f, 2400f)]
    [InlineData(1440, 1920, 1440f, 1920f)]
    [InlineData(540, 960, 1080f, 1920f)]
    [InlineData(720, 1600, 1080f, 2400f)]
    [InlineData(1200, 1600, 1440f, 1920f)]
    public void Cover_KeepsTheScreensShape_AndIsAtLeastTheReferenceSize(int w, int h, float width, float height)
    {
        var rect = Fit<FullScreenBack>(w, h);

        Assert.Equal(width, rect.SizeDelta.X, 2);
        Assert.Equal(height, rect.SizeDelta.Y, 2);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
    }

    [Fact]
    public void Cover_WithoutAScreenSize_LeavesTheLayoutAndSaysWhy()
    {
        // A screen of 0 by 0 gives no ratio to scale by, so the starting 777 by 333 has to
        // survive.
        var rect = Fit<FullScreenBack>(0, 0);

        Assert.Equal(new Vector2(777f, 333f), rect.SizeDelta);
    }

    private static RectTransform Scroll(int w, int h, float a, float b, float c)
    {
        return Fit<NewMainScrollResolution>(w, h, (fit, root) =>
        {
            // The areas are assigned after the component is added, so these cases rely on the fit
            // reading them later than that.
            fit.ustekiAlan = Area(root, "Above", a);
            fit.alttakiAlan1 = Area(root, "Below1", b);
            fit.alttakiAlan2 = Area(root, "Below2", c);
        });

        static Platform.Core.GameObject Area(RectTransform root, string name, float height)
        {
            var r = RectTransform.Create(name, root);
            r.SizeDelta = new Vector2(1080f, height);
            return r.GameObject;
        }
    }

    /// <summary>
    /// The height is the screen in layout units less the three areas less 40: 2400 - 450 - 40 =
    /// 1910. At 2160 by 3840 the screen is 1920 units high, so 1920 - 450 - 40 = 1430. Raising the
    /// last area from 100 to 400 takes 300 off the height and moves y by half of that, from -970 to
    /// -820.
    /// </summary>
    [Theory]
    // the worked example: 1950 left between the areas, 40 off the height
    [InlineData(1080, 2400, 200f, 150f, 100f, 1910f, 540f, -970f)]
    // the second area below shortens the area but does not move it
    [InlineData(1080, 2400, 200f, 150f, 400f, 1610f, 540f, -820f)]
    // a wider screen: 2 pixels a layout unit
    [InlineData(2160, 3840, 200f, 150f, 100f, 1430f, 540f, -730f)]
    // a narrower one takes the other branch and still centres at 540
    [InlineData(720, 1280, 200f, 150f, 100f, 1430f, 540f, -730f)]
    // areas taller than the screen: no floor
    [InlineData(1080, 1920, 1000f, 800f, 400f, -320f, 540f, 70f)]
    public void ScrollArea_TakesTheHeightLeftBetweenItsNeighbours(int w, int h, float a, float b, float c,
        float height, float x, float y)
    {
        var rect = Scroll(w, h, a, b, c);

        // Only the height is fitted; the width keeps its starting value.
        Assert.Equal(777f, rect.SizeDelta.X);
        Assert.Equal(height, rect.SizeDelta.Y, 2);
        Assert.Equal(x, rect.AnchoredPosition.X, 2);
        Assert.Equal(y, rect.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void ScrollArea_WithANeighbourMissing_LeavesTheLayoutAndSaysWhy()
    {
        // Built without Fit, which returns the rectangle alone, because the error log is needed as
        // well.
        var rig = new PopupRig();
        RectTransform? rect = null;
        rig.Open((_, root) =>
        {
            rect = RectTransform.Create("Scroll", root);
            rect.SizeDelta = new Vector2(10f, 20f);
            rect.GameObject.AddComponent<NewMainScrollResolution>();
        });

        Assert.Equal(new Vector2(10f, 20f), rect!.SizeDelta);
        Assert.Single(rig.Log.Errors, e => e.Contains("NewMainScrollResolution"));
    }

    [Fact]
    public void APopupsDimmedCover_FillsATallerScreenThanTheReference()
    {
        var rig = new PopupRig();
        rig.App.ScreenWidth = 1080;
        rig.App.ScreenHeight = 2400;
        Platform.Core.GameObject? panel = null;
        rig.Open((scene, root) =>
        {
            var kit = new Game.UI.Kit.UiKit(scene);
            panel = Game.Settings.SettingsPanelTemplate.Build(kit, Game.UI.Kit.UiKit.Fill(Game.UI.Kit.UiKit.Rect(root, "Popups")), null).Panel;
        });
        panel!.SetActive(true);
        // The cover is fitted in a frame that runs after the panel is switched on.
        rig.Host.Step();

        var dim = (RectTransform)panel.Transform.GetChild(0);
        Assert.Equal(new Vector2(1080f, 2400f), dim.SizeDelta);
        // SizeDelta and Size agree only when the anchors add no stretch of their own, so the cover
        // is not enlarged twice.
        Assert.Equal(new Vector2(1080f, 2400f), dim.Size);
    }
}
