/*
 * Starts the real game in a temporary data folder, clicks points computed from the game's own
 * layout constants, and judges the result by comparing F12 screenshots box by box. Layout points
 * have their origin at the bottom left of a 1080 × 1920 canvas, while clicks and boxes are window
 * pixels from the top left, so Click and Box halve and flip them. A test calls Ready before the
 * first click, and Shot after clicks, because Shot holds the pause that lets them take effect. The
 * data folder outlives a single game, which lets the restart test read back what the first run
 * stored.
 */
using System.Numerics;
using System.Text.Json;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Settings;

namespace BrideDressUp.Desktop.Tests;

/// <summary>The dressing room's settings panel and share button in the real window, with the real pointer.</summary>
public sealed class PopupWindowTests : IDisposable
{
    // the default 540 × 960 window shows the 1080 × 1920 canvas at half size
    private const float K = 0.5f;
    private static readonly Vector2 ScreenCentre = new(540f, 960f);
    private static readonly Vector2 CardHalf = SettingsPanelTemplate.CardSize / 2f;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-popups-");

    /// <summary>
    /// xUnit builds a new instance for each test, so this removes one test's folder; an IOException
    /// is swallowed so that a failed cleanup does not fail the test.
    /// </summary>
    public void Dispose()
    {
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    /// <summary>The centre of button <paramref name="index"/> of the right-hand column, in layout units.</summary>
    private static Vector2 ColumnButton(int index) => new(
        1080f - GameScreenRightPanel.Inset - GameScreenRightPanel.ButtonSize / 2f,
        1920f - GameScreenTopBar.Height - GameScreenRightPanel.Inset - index * (GameScreenRightPanel.ButtonSize + GameScreenRightPanel.Spacing)
        - GameScreenRightPanel.ButtonSize / 2f);

    /// <summary>
    /// Indexes count from 0 at the top of the column, so 5 is the sixth button, five steps of
    /// button size plus spacing below the first.
    /// </summary>
    private static Vector2 Settings => ColumnButton(5);
    private static Vector2 Share => ColumnButton(3);

    /// <summary>
    /// The flip turns bottom-up into top-down: ScreenCentre (540, 960) becomes pixel (270, 480).
    /// </summary>
    private static void Click(string window, Vector2 layout) =>
        XDo.ClickAt(window, (int)(layout.X * K), (int)((1920f - layout.Y) * K));

    /// <summary>A box around a layout point, in window pixels: (x, y, w, h).</summary>
    private static (int X, int Y, int W, int H) Box(Vector2 centre, Vector2 half) =>
        ((int)((centre.X - half.X) * K), (int)((1920f - centre.Y - half.Y) * K), (int)(2 * half.X * K), (int)(2 * half.Y * K));

    /// <summary>
    /// ShareChanged asserts that both pictures have the same size, and the box must lie inside
    /// them.
    /// </summary>
    private static double Changed(Png a, Png b, (int X, int Y, int W, int H) box) => a.ShareChanged(b, box.X, box.Y, box.W, box.H);

    /// <summary>
    /// Runs share _data and the seed, so a second start finds the first one's settings; the frame
    /// limit ends a game that nothing else stops.
    /// </summary>
    private GameProcess StartGame() =>
        new(_data.FullName, "--scene", "GameScene", "--offline", "--seed", "5", "--exit-after-frames", "36000");

    [DisplayFact]
    public void Music_and_sound_switched_off_are_off_again_after_a_restart()
    {
        // Pulled in by 60 layout units, 30 pixels, on each side so that the comparison stays
        // inside the card's edge.
        var card = Box(ScreenCentre, CardHalf - new Vector2(60f, 60f));
        var musicSwitch = Box(ScreenCentre + SettingsPanelTemplate.MusicSwitchOffset, new Vector2(110f, 110f));
        var soundSwitch = Box(ScreenCentre + SettingsPanelTemplate.SoundSwitchOffset, new Vector2(110f, 110f));
        Png open, switchedOff;
        // The block disposes the first game before the second one starts on the same folder.
        using (var game = StartGame())
        {
            var window = Ready(game);
            var closed = Shot(game, window);
            Click(window, Settings);
            open = Shot(game, window);
            Assert.True(Changed(closed, open, card) > 0.5, "no settings panel after the settings button:\n" + game.Output);

            Click(window, ScreenCentre + SettingsPanelTemplate.MusicSwitchOffset);
            Click(window, ScreenCentre + SettingsPanelTemplate.SoundSwitchOffset);
            switchedOff = Shot(game, window);
            Assert.True(Changed(open, switchedOff, musicSwitch) > 0.05, "the music switch did not change");
            Assert.True(Changed(open, switchedOff, soundSwitch) > 0.05, "the sound switch did not change");
            // Read straight from disk while the game still runs, so the switches must have been
            // saved by the click and not on exit.
            Assert.Equal((2, 2), StoredSwitches());

            // a tap on the dimmed screen beside the card closes the panel
            Click(window, new Vector2(60f, 400f));
            // The click at (60, 400) lands on pixel (30, 760).
            var shut = Shot(game, window);
            Assert.True(Changed(closed, shut, card) < 0.2, "the panel did not close");
        }

        using (var game = StartGame())
        {
            var window = Ready(game);
            Click(window, Settings);
            var reopened = Shot(game, window);
            // Compared with the picture from before the restart: under 2% may differ, where
            // switching changed more than 5%.
            Assert.True(Changed(switchedOff, reopened, musicSwitch) < 0.02, "the music switch does not show off after the restart");
            Assert.True(Changed(switchedOff, reopened, soundSwitch) < 0.02, "the sound switch does not show off after the restart");
            Assert.True(Changed(open, reopened, musicSwitch) > 0.05);
            Assert.Equal((2, 2), StoredSwitches());
        }
    }

    [DisplayFact]
    public void The_share_button_captures_the_screen_and_opens_the_share_sheet()
    {
        using var game = StartGame();
        var window = Ready(game);
        var before = Shot(game, window);

        Click(window, Share);
        var shot = Path.Combine(_data.FullName, "Screenshot.png");
        // The log line is awaited first because the file check below looks just once.
        // Screenshot.png has no hyphen, so it does not match the pattern Screenshots counts.
        WaitFor(() => game.Output.Contains("Share sheet opened: Mix GLIM Characters", StringComparison.Ordinal), game, "no share sheet");
        Assert.True(File.Exists(shot), "no Screenshot.png in the data folder");
        var captured = Png.Read(shot);
        // The capture must have the window's size, since the boxes below are in window pixels.
        Assert.Equal((540, 960), (captured.Width, captured.Height));
        // the capture is the dressing room without the column of buttons (it hides for the picture)
        var column = Box(new Vector2(Share.X, 1920f - GameScreenTopBar.Height - 480f), new Vector2(50f, 440f));
        Assert.True(Changed(before, captured, column) > 0.3, "the buttons are in the shared picture");
        // Here the box is 300 × 500 pixels from (120, 230), the middle of the room, clear of the
        // button column.
        Assert.True(Changed(before, captured, Box(ScreenCentre, new Vector2(300f, 500f))) < 0.05, "the picture is not the dressing room");

        var withSheet = Shot(game, window);
        Assert.True(Changed(before, withSheet, Box(ScreenCentre, new Vector2(400f, 700f))) > 0.5, "the sheet is not on screen");
    }

    /// <summary>The window, once the dressing room has run its first frames (its rate popup logs when it starts).</summary>
    private static string Ready(GameProcess game)
    {
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        WaitFor(() => game.Output.Contains("PuanlaPopUp targetFrameRate:", StringComparison.Ordinal), game, "the dressing room did not start");
        // past the automatic opening of the last main category
        Thread.Sleep(600);
        return window;
    }

    /// <summary>
    /// Reads values.&lt;name&gt;.int for both switches; a missing file or key throws and so fails
    /// the test.
    /// </summary>
    private (int Music, int Sound) StoredSwitches()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(_data.FullName, "settings.json")));
        var values = doc.RootElement.GetProperty("values");
        return (values.GetProperty("MusicAcikKapali").GetProperty("int").GetInt32(),
            values.GetProperty("SoundAcikKapali").GetProperty("int").GetInt32());
    }

    /// <summary>Waits for the clicks to land, then saves a screenshot with F12 and reads it.</summary>
    private static Png Shot(GameProcess game, string window)
    {
        // The count is taken before the key press, so an older picture cannot satisfy the wait.
        // The last pause gives the game time to finish writing the file.
        Thread.Sleep(500);
        int before = Screenshots(game).Count;
        XDo.Key(window, "F12");
        WaitFor(() => Screenshots(game).Count > before, game, "no screenshot");
        Thread.Sleep(100);
        return Png.Read(Screenshots(game)[^1]);
    }

    /// <summary>
    /// Ordinal order has to match the order taken, because Shot reads the last name. A folder that
    /// does not exist yet gives an empty list.
    /// </summary>
    private static List<string> Screenshots(GameProcess game) =>
        Directory.Exists(game.DataDir) ? Directory.GetFiles(game.DataDir, "screenshot-*.png").Order(StringComparer.Ordinal).ToList() : [];

    /// <summary>
    /// Polls every 100 ms for up to 20 s. The condition is tested before the exit check, so a game
    /// that met it and then quit still passes, while an early exit fails at once with its output.
    /// </summary>
    private static void WaitFor(Func<bool> condition, GameProcess game, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until)
        {
            if (condition()) return;
            Assert.False(game.HasExited, "the game quit:\n" + game.Output + game.Errors);
            Thread.Sleep(100);
        }
        Assert.Fail(what + ":\n" + game.Output + "\n" + game.Errors);
    }
}
