using BrideDressUp.Desktop.Hosting;

namespace BrideDressUp.Desktop.Tests;

/// <summary>One game through windows of every shape: whole, sharp, still answering, still the same game.</summary>
public sealed class WindowSizeTests : IDisposable
{
    private static readonly (byte, byte, byte) Bar = (DressUpWindow.BarColor.R, DressUpWindow.BarColor.G, DressUpWindow.BarColor.B);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-sizes-");

    public void Dispose()
    {
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    [DisplayFact]
    public void Every_window_shape_shows_the_whole_screen_sharp_and_resizing_keeps_state_and_input()
    {
        // the other-apps list: a screen that holds still until the player moves it
        using var game = new GameProcess(Path.Combine(_data.FullName, "run"), "--offline", "--seed", "3", "--capture-window",
            "--scene", "DigerUygulamalar", "--exit-after-frames", "20000");
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        var shots = new Screenshots(game);
        Thread.Sleep(1000);
        var listTop = shots.Take(window);

        // scroll the list down at 540 × 960: from now on every size must show it scrolled
        ScrollList(window, ScreenFit.For(540, 960), down: true);
        Thread.Sleep(600);
        var listScrolled = shots.Take(window);
        double change = Difference(Thumb(listTop, ScreenFit.For(540, 960)), Thumb(listScrolled, ScreenFit.For(540, 960)));
        Assert.True(change > 1.5, $"the click changed nothing ({change:0.0} levels)");
        var reference = Thumb(listScrolled, ScreenFit.For(540, 960));

        Png? smallest = null, largest = null;
        foreach (var (w, h) in new[] { (360, 640), (1280, 720), (1000, 1000), (3840, 2160) })
        {
            XDo.Run("windowsize", "--sync", window, w.ToString(System.Globalization.CultureInfo.InvariantCulture),
                h.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Thread.Sleep(700);
            var shot = shots.Take(window);
            var fit = ScreenFit.For(w, h);
            Assert.Equal((w, h), (shot.Width, shot.Height));
            AssertBarsArePlain(shot, fit);
            double fromReference = Difference(Thumb(shot, fit), reference);
            double fromVeilOn = Difference(Thumb(shot, fit), Thumb(listTop, ScreenFit.For(540, 960)));
            Assert.True(fromReference < 1.2 && fromReference < fromVeilOn / 2,
                $"at {w}x{h} the screen is not the scrolled list of before ({fromReference:0.00} levels off it, {fromVeilOn:0.00} off the list's top)");
            if (w == 360) smallest = shot;
            if (w == 3840) largest = shot;

            if (w == 1280)
            {
                // the landscape window still takes the wheel where the list now is: back to its top
                ScrollList(window, fit, down: false);
                Thread.Sleep(600);
                var again = shots.Take(window);
                Assert.True(Difference(Thumb(again, fit), Thumb(listTop, ScreenFit.For(540, 960))) < Difference(Thumb(again, fit), reference),
                    "the wheel after resizing did not reach the game");
                ScrollList(window, fit, down: true);
                Thread.Sleep(600);
            }
        }

        // drawn at the window's resolution: far more fine detail than the smallest picture scaled up to the same size
        var bigFit = ScreenFit.For(3840, 2160);
        double native = PictureMeasures.EdgeEnergy(largest!, bigFit.X, bigFit.Y, bigFit.Width, bigFit.Height);
        double upscaled = PictureMeasures.EdgeEnergy(PictureMeasures.Upscale(smallest!, ScreenFit.For(360, 640), bigFit.Width, bigFit.Height), 0, 0, bigFit.Width, bigFit.Height);
        Assert.True(native > 2 * upscaled, $"the 4K picture is no sharper than a scaled-up small one ({native:0.0} against {upscaled:0.0})");

        // F11 fills the screen (here Xvfb's 1280 × 1024) and gives the window back as it was
        XDo.Run("windowsize", "--sync", window, "540", "960");
        Thread.Sleep(500);
        XDo.Key(window, "F11");
        Thread.Sleep(800);
        var full = shots.Take(window);
        Assert.Equal((1280, 1024), (full.Width, full.Height));
        AssertBarsArePlain(full, ScreenFit.For(1280, 1024));
        XDo.Key(window, "F11");
        Thread.Sleep(800);
        var back = shots.Take(window);
        Assert.Equal((540, 960), (back.Width, back.Height));
        Assert.True(Difference(Thumb(back, ScreenFit.For(540, 960)), reference) < 1.2, "full screen lost the screen's state");
        Assert.Contains("Full screen 1280x1024", game.Output, StringComparison.Ordinal);
    }

    /// <summary>Four notches of the real mouse wheel over the middle of the list.</summary>
    private static void ScrollList(string window, ScreenFit fit, bool down)
    {
        XDo.Run("mousemove", "--window", window, (fit.X + fit.Width / 2).ToString(System.Globalization.CultureInfo.InvariantCulture),
            (fit.Y + fit.Height / 2).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Thread.Sleep(150);
        for (int i = 0; i < 4; i++) XDo.Run("click", down ? "5" : "4");
    }

    private static void AssertBarsArePlain(Png shot, ScreenFit fit)
    {
        // one pixel of give at the screen's edge, where its last column may blend
        if (fit.X > 1)
        {
            Assert.Equal(0, shot.ShareUnlike(0, 0, fit.X - 1, shot.Height, Bar, tolerance: 1));
            Assert.Equal(0, shot.ShareUnlike(fit.X + fit.Width + 1, 0, shot.Width - fit.X - fit.Width - 1, shot.Height, Bar, tolerance: 1));
        }
        if (fit.Y > 1)
        {
            Assert.Equal(0, shot.ShareUnlike(0, 0, shot.Width, fit.Y - 1, Bar, tolerance: 1));
            Assert.Equal(0, shot.ShareUnlike(0, fit.Y + fit.Height + 1, shot.Width, shot.Height - fit.Y - fit.Height - 1, Bar, tolerance: 1));
        }
        Assert.True(shot.ShareUnlike(fit.X, fit.Y, fit.Width, fit.Height, Bar) > 0.9, "the game screen looks like a bar");
    }

    private const int ThumbW = 45, ThumbH = 80;

    /// <summary>The game screen averaged down to 45 × 80 grey levels, whatever size it was drawn at.</summary>
    private static double[] Thumb(Png shot, ScreenFit fit)
    {
        var sum = new double[ThumbW * ThumbH];
        var count = new int[ThumbW * ThumbH];
        for (int y = 0; y < fit.Height; y++)
        {
            int ty = y * ThumbH / fit.Height;
            for (int x = 0; x < fit.Width; x++)
            {
                int t = ty * ThumbW + x * ThumbW / fit.Width;
                sum[t] += PictureMeasures.Luma(shot.At(fit.X + x, fit.Y + y));
                count[t]++;
            }
        }
        for (int i = 0; i < sum.Length; i++) sum[i] /= Math.Max(1, count[i]);
        return sum;
    }

    /// <summary>Mean difference in grey levels over the figure's part of the screen (the decoration turns elsewhere).</summary>
    private static double Difference(double[] a, double[] b)
    {
        double total = 0;
        int n = 0;
        for (int y = ThumbH * 3 / 10; y < ThumbH * 17 / 20; y++)
            for (int x = ThumbW / 3; x < ThumbW * 2 / 3; x++, n++)
                total += Math.Abs(a[y * ThumbW + x] - b[y * ThumbW + x]);
        return total / n;
    }
}
