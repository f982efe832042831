using System.Numerics;
using BrideDressUp.Desktop.Hosting;
using BrideDressUp.Game.Ekranlar.Loading;
using BrideDressUp.Game.IntroScene;
using BrideDressUp.Game.PopUp_OyundanCikis;

namespace BrideDressUp.Desktop.Tests;

/// <summary>The road through the screens in the real window, with the real pointer and keys, and a look at each step.</summary>
public sealed class ScreenRoadTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-road-");
    private static readonly ScreenFit Fit = ScreenFit.For(540, 960);

    public void Dispose()
    {
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    /// <summary>A layout point (origin bottom-left, 1080 across) in window pixels.</summary>
    private static (int X, int Y) Px(Vector2 layout)
    {
        float k = Fit.Width / ScreenFit.CanvasWidth;
        return ((int)(layout.X * k), Fit.Height - (int)(layout.Y * k));
    }

    private static (int X, int Y) Px(float x, float y) => Px(new Vector2(x, y));

    /// <summary>A point of the exit popup, given from the middle of the screen.</summary>
    private static (int X, int Y) Popup(Vector2 fromCentre) => Px(new Vector2(540f, 960f) + fromCentre);

    private static Png Shot(GameProcess game, string window, int count)
    {
        XDo.Key(window, "F12");
        return Png.Read(WindowTests.WaitForScreenshots(game, count)[count - 1]);
    }

    [DisplayFact]
    public void Intro_loading_game_back_other_apps_back_exit_popup_no_and_yes_quits_with_exit_code_0()
    {
        using var game = new GameProcess(Path.Combine(_data.FullName, "run"), "--offline", "--seed", "5", "--exit-after-frames", "7200");
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        Thread.Sleep(2500);
        int shots = 0;

        // the intro after its first loading: the title's pink ink at the top
        var intro = Shot(game, window, ++shots);
        var (tx, ty) = Px(IntroScreen.TitleAt);
        Assert.True(1 - intro.ShareUnlike(tx - 150, ty - 60, 300, 120, (214, 84, 140), tolerance: 60) > 0.05, "no title on the intro");

        // start: the loading screen's bar, then the dressing room with its bottom panel
        var (sx, sy) = Px(IntroScreen.StartButtonAt);
        XDo.ClickAt(window, sx, sy);
        var loading = Shot(game, window, ++shots);
        var (bx, by) = Px(LoadingScreen.BarAt);
        Assert.True(intro.ShareChanged(loading, 0, 0, Fit.Width, Fit.Height) > 0.3, "the start button did not leave the intro");
        var barRow = Enumerable.Range(bx - 190, 380).Select(x => loading.At(x, by)).ToList();
        // the bar's pale inside (its pink fill grows from the left within the next 0.7 s)
        Assert.True(barRow.Count(c => c.R > 235 && c.G > 225 && c.B > 228) > 200,
            "no loading bar filling: " + string.Join(" ", barRow.Where((_, i) => i % 40 == 0)));
        Thread.Sleep(2000);
        var dressing = Shot(game, window, ++shots);
        Assert.True(loading.ShareChanged(dressing, 0, Fit.Height - 270, Fit.Width, 250) > 0.3, "no dressing room after the loading bar");

        // back: home again
        XDo.Key(window, "Escape");
        Thread.Sleep(800);
        var home = Shot(game, window, ++shots);
        Assert.True(intro.ShareChanged(home, tx - 150, ty - 60, 300, 120) < 0.03, "the back key did not lead home from the dressing room");

        // the other apps, by the real pointer, and home by the back key
        var (mx, my) = Px(IntroScreen.MoreAppsAt);
        XDo.ClickAt(window, mx, my);
        Thread.Sleep(700);
        var apps = Shot(game, window, ++shots);
        Assert.True(home.ShareChanged(apps, 0, 0, Fit.Width, Fit.Height) > 0.3, "the other-apps screen did not open");
        XDo.Key(window, "Escape");
        Thread.Sleep(700);
        home = Shot(game, window, ++shots);
        Assert.True(intro.ShareChanged(home, tx - 150, ty - 60, 300, 120) < 0.03, "the back key did not lead home from the other apps");

        // the back key on the intro asks before leaving: the screen dims around the popup
        XDo.Key(window, "Escape");
        Thread.Sleep(500);
        var asking = Shot(game, window, ++shots);
        var before = home.At(20, Fit.Height / 2);
        var dimmed = asking.At(20, Fit.Height / 2);
        Assert.True(dimmed.R + dimmed.G + dimmed.B < (before.R + before.G + before.B) * 0.7, $"no dimmed background: {before} → {dimmed}");

        // no closes it
        var (nx, ny) = Popup(ExitPopupLayout.OfflineNo);
        XDo.ClickAt(window, nx, ny);
        Thread.Sleep(500);
        var closed = Shot(game, window, ++shots);
        var back = closed.At(20, Fit.Height / 2);
        Assert.True(Png.Near(back, before, 12), $"the popup stayed: {before} → {back}");
        Assert.False(game.HasExited);

        // yes quits, at once and cleanly
        XDo.Key(window, "Escape");
        Thread.Sleep(500);
        var (yx, yy) = Popup(ExitPopupLayout.OfflineYes);
        XDo.ClickAt(window, yx, yy);
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(15)));
    }

    [DisplayFact]
    public void The_windows_own_close_button_quits_at_once_with_the_settings_already_on_disk()
    {
        var data = Path.Combine(_data.FullName, "run");
        using var game = new GameProcess(data, "--offline", "--exit-after-frames", "7200");
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        Thread.Sleep(1500);
        // the first run stores the two switches as soon as it reads them
        var settings = Path.Combine(data, "settings.json");
        Assert.True(File.Exists(settings), "nothing saved before the close");
        var saved = File.ReadAllText(settings);

        X11Close.Request(window);

        // no popup asks first: the process ends, cleanly, and what was saved is still there
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(5)));
        Assert.Equal(saved, File.ReadAllText(settings));
        Assert.Contains("MusicAcikKapali", saved, StringComparison.Ordinal);
    }
}
