/*
 * Starts the game as its own process and judges it from outside, by the pictures it saves, its
 * output and its reaction to X input. Two tests let it run a fixed number of frames through
 * GameProcess.RunToEnd and read the pictures captured on the way. The other two keep it running:
 * they find its window through XDo, press F12 and collect the saved pictures with
 * WaitForScreenshots, so the window must be found before any key or click is sent. Files go under
 * a temporary folder that belongs to the test instance and is deleted in Dispose.
 */
using BrideDressUp.Desktop.Hosting;

namespace BrideDressUp.Desktop.Tests;

/// <summary>The real game in a real window: what it draws, and how it answers the mouse and keys.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(90);
    private static readonly (byte, byte, byte) Bar = (DressUpWindow.BarColor.R, DressUpWindow.BarColor.G, DressUpWindow.BarColor.B);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-window-");

    public void Dispose()
    {
        // A file still held open must not turn a passed test into a failed one, so an IOException
        // leaves the folder behind.
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    private string File(string name) => Path.Combine(_data.FullName, name);

    [DisplayFact]
    public void A_wide_window_shows_the_game_screen_between_bars_and_the_screen_moves()
    {
        // The picture frames 20 and 80 both lie before the exit at frame 82, so both files exist
        // once the process has ended. The seed and --offline keep chance and the network out of
        // the comparison.
        var (exit, output, errors) = GameProcess.RunToEnd(File("run"), RunLimit,
            "--window", "800x900", "--capture-window", "--capture", File("early.png"), "--after-frames", "20",
            "--capture", File("late.png"), "--after-frames", "80", "--exit-after-frames", "82", "--offline", "--seed", "1");
        Assert.True(exit == 0, $"exit {exit}\n{output}\n{errors}");
        var early = Png.Read(File("early.png"));
        var late = Png.Read(File("late.png"));
        Assert.Equal((800, 900), (early.Width, early.Height));

        // 9:16 inside 800 × 900 is 506 × 900 from x = 147: the sides are plain bar, nothing stretched into them
        Assert.Equal(0, early.ShareUnlike(0, 0, 145, 900, Bar, tolerance: 1));
        // The screen ends at 147 + 506 = 653. Starting at 655 leaves two columns for blending at
        // the edge, just as the left strip stops at 145.
        Assert.Equal(0, early.ShareUnlike(655, 0, 145, 900, Bar, tolerance: 1));
        Assert.True(early.ShareUnlike(147, 0, 506, 900, Bar) > 0.9, "the game screen looks like a bar");

        // the decoration turns: frames a second apart differ, and only inside the game screen
        Assert.True(early.ShareChanged(late, 147, 0, 506, 900) > 0.005, "nothing moved between frame 20 and 80");
        // The left bar must be the same in both frames, which shows that the movement stays out of
        // it.
        Assert.Equal(0, early.ShareChanged(late, 0, 0, 145, 900));
    }

    /// <summary>
    /// The run must end with exit code 0 although the folder given to --pack does not exist; the
    /// problem shows up as a message in the error output and as magenta on the screen. The share of
    /// magenta is one minus ShareUnlike, and 0.02 of 540 × 960 is about 10,400 pixels.
    /// </summary>
    [DisplayFact]
    public void A_missing_pack_is_reported_and_shows_placeholders_without_a_crash()
    {
        var (exit, output, errors) = GameProcess.RunToEnd(File("run"), RunLimit,
            "--pack", File("no-such-pack"), "--capture", File("shot.png"), "--after-frames", "130", "--exit-after-frames", "131");
        Assert.True(exit == 0, $"exit {exit}\n{output}\n{errors}");
        Assert.Contains("Picture pack folder", errors, StringComparison.Ordinal);
        var shot = Png.Read(File("shot.png"));
        // No --window option was given, so this also holds the default size in place.
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        // the placeholder's magenta checker is on screen
        // (the turning ring is tinted, so its magenta is a little off pure)
        Assert.True(1 - shot.ShareUnlike(0, 0, 540, 960, (255, 0, 255), tolerance: 32) > 0.02, "no placeholder seen");
    }

    /// <summary>
    /// F12 saves the game screen without its bars, so the picture's size tells how the screen was
    /// fitted. In a 900 × 800 window the height is the limit: 800 × 9 / 16 = 450, hence 450 × 800.
    /// </summary>
    [DisplayFact]
    public void F12_saves_the_game_screen_and_a_resized_window_keeps_nine_by_sixteen()
    {
        using var game = new GameProcess(File("run"), "--offline", "--exit-after-frames", "3600");
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        XDo.Key(window, "F12");
        var first = WaitForScreenshots(game, 1)[0];
        Assert.Equal((540, 960), (Png.Read(first).Width, Png.Read(first).Height));

        XDo.Run("windowsize", "--sync", window, "900", "800");
        Thread.Sleep(500);
        XDo.Key(window, "F12");
        var shots = WaitForScreenshots(game, 2);
        // Picked by not being the first file, and Single throws if there is not exactly one other.
        var resized = Png.Read(shots.Single(s => s != first));
        Assert.Equal((450, 800), (resized.Width, resized.Height));
    }

    [DisplayFact]
    public void The_title_shows_and_a_bare_click_on_the_more_apps_button_opens_the_list()
    {
        using var game = new GameProcess(File("run"), "--offline", "--seed", "3", "--exit-after-frames", "3600");
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        // past the first visit's loading animation
        Thread.Sleep(2500);
        XDo.Key(window, "F12");
        var before = Png.Read(WaitForScreenshots(game, 1)[0]);

        // the title's pink is in its band at the top
        var fit = ScreenFit.For(540, 960);
        // Pixels per canvas unit. 540 × 960 is exactly 9:16, so there are no bars and no offset to
        // add to the positions below.
        float k = fit.Width / ScreenFit.CanvasWidth;
        var title = Game.IntroScene.IntroScreen.TitleAt;
        var titleSize = Game.IntroScene.IntroScreen.TitleSize;
        // Canvas y grows upwards from the bottom while picture rows grow downwards, so the band's
        // top row is the height minus the title's upper edge, which lies half its size above its
        // centre.
        int top = fit.Height - (int)((title.Y + titleSize.Y / 2f) * k), height = (int)(titleSize.Y * k);
        var pink = ((byte)214, (byte)84, (byte)140);
        double inkInBand = 1 - before.ShareUnlike(40, top, fit.Width - 80, height, pink, tolerance: 60);
        Assert.True(inkInBand > 0.04, $"no title in its band ({inkInBand:P1} ink)");

        // a bare click with the real pointer (press and release inside one frame), in the middle of the button
        var centre = Game.IntroScene.IntroScreen.MoreAppsAt;
        XDo.TapAt(window, (int)(centre.X * k), fit.Height - (int)(centre.Y * k));
        Thread.Sleep(600);
        XDo.Key(window, "F12");
        // The list is sorted by name, so index 1 is the later picture as long as names sort in the
        // order they were saved.
        var after = Png.Read(WaitForScreenshots(game, 2)[1]);
        Assert.True(before.ShareChanged(after, 0, 0, fit.Width, fit.Height) > 0.3,
            "the screen looks the same after the click:\n" + game.Output);
    }

    /// <summary>
    /// Polls for up to 20 seconds until at least count screenshots exist, and returns them sorted
    /// by name, perhaps more than were asked for. A data folder that does not exist yet counts as
    /// empty.
    /// </summary>
    internal static List<string> WaitForScreenshots(GameProcess game, int count)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until)
        {
            var found = Directory.Exists(game.DataDir)
                ? Directory.GetFiles(game.DataDir, "screenshot-*.png").Order(StringComparer.Ordinal).ToList()
                : [];
            if (found.Count >= count) return found;
            // Looked at after the count, so a game that saved its pictures and then quit still
            // passes, while one that quit early fails at once with its output.
            Assert.False(game.HasExited, "the game quit:\n" + game.Output + game.Errors);
            Thread.Sleep(100);
        }
        Assert.Fail($"no {count} screenshot(s) in {game.DataDir}:\n{game.Output}\n{game.Errors}");
        return [];
    }
}
