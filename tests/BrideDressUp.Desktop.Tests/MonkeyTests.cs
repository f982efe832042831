/*
 * Plays the game window with random input and watches the process, its output and its settings
 * file for damage. The test seeds settings.json with two unlocks, starts the game offline, then
 * loops until the time is up: pick a point, skip it if OnQuitButton says so, act, and regularly
 * press the start button. Every tenth action it rereads the unlocks, and after the loop it
 * searches the collected output for trouble and for the screens visited. One seed feeds both the
 * game and the test's own random choices.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using BrideDressUp.Desktop.Hosting;
using BrideDressUp.Game.PopUp_OyundanCikis;

namespace BrideDressUp.Desktop.Tests;

/// <summary>
/// Seeded random clicks, taps, drags, wheel turns and keys over every screen of the real window. At the end
/// the same process is still running, no frame took longer than a second, and the unlock records never
/// shrank. CI runs it for 22 s; `BDU_MONKEY_SECONDS=300 BDU_MONKEY_SEED=7` runs it longer by hand.
/// </summary>
public sealed class MonkeyTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Escape is listed twice, so it comes up in two of eight key picks.
    /// </summary>
    private static readonly string[] Keys = ["Escape", "Escape", "space", "Return", "Left", "Right", "Up", "Down"];
    private static readonly ScreenFit Fit = ScreenFit.For(540, 960);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-monkey-");

    public void Dispose()
    {
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// An unset, non-numeric, zero or negative variable gives the fallback.
    /// </summary>
    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : fallback;

    /// <summary>The exit popup's yes button, in window pixels, with a margin: the one place the monkey never presses.</summary>
    private static bool OnQuitButton(int x, int y)
    {
        // Window pixels per layout unit. Window rows count from the top and layout heights from
        // the bottom, so y is flipped: at half size, pixel (270, 480) becomes (540, 960), the
        // point the button's offset is added to. The margin of 30 is in layout units, 15 pixels
        // here.
        float k = Fit.Width / ScreenFit.CanvasWidth;
        var centre = new Vector2(540f, 960f) + ExitPopupLayout.OfflineYes;
        var half = ExitPopupLayout.ButtonSize / 2f + new Vector2(30f, 30f);
        float lx = x / k, ly = (Fit.Height - y) / k;
        return MathF.Abs(lx - centre.X) < half.X && MathF.Abs(ly - centre.Y) < half.Y;
    }

    [DisplayFact]
    public void Random_play_over_every_screen_keeps_the_game_alive_smooth_and_its_unlocks()
    {
        int seconds = Setting("BDU_MONKEY_SECONDS", 22), seed = Setting("BDU_MONKEY_SEED", 1);
        var data = Path.Combine(_data.FullName, "run");
        Directory.CreateDirectory(data);
        // a returning player's unlocks, which must survive anything the monkey does
        File.WriteAllText(Path.Combine(data, "settings.json"),
            """{"format":1,"values":{"MusicAcikKapali":{"int":2},"SoundAcikKapali":{"int":2},"DORK":{"text":"3_2&5_7&"}}}""");
        // offline, and with no system programs on the path: no store page, file manager or mail program opens
        var env = new Dictionary<string, string> { ["PATH"] = Path.Combine(_data.FullName, "no-programs") };
        using var game = new GameProcess(data, env, "--offline", "--seed", seed.ToString(CultureInfo.InvariantCulture));
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        int pid = game.Id;
        Thread.Sleep(2500);

        // The same seed repeats the sequence of choices, but the clock decides how many of them
        // are played.
        var random = new Random(seed);
        var unlocks = Unlocks(data);
        var until = DateTime.UtcNow.AddSeconds(seconds);
        int actions = 0, nextHome = 0;
        while (DateTime.UtcNow < until)
        {
            Assert.False(game.HasExited, $"the game ended after {actions} actions:\n{game.Output}\n{game.Errors}");
            // The upper bound of Next is exclusive, so on a 540 wide window x runs from 4 to 535.
            int x = random.Next(4, Fit.Width - 4), y = random.Next(4, Fit.Height - 4);
            if (OnQuitButton(x, y)) continue;
            // Out of 100: 50 clicks, 8 taps, 14 drags, 8 wheel turns and 20 key presses.
            int pick = random.Next(100);
            static string s(int v) => v.ToString(CultureInfo.InvariantCulture);
            if (pick < 50) XDo.ClickAt(window, x, y);
            else if (pick < 58) XDo.TapAt(window, x, y);
            else if (pick < 72)
            {
                int tx = Math.Clamp(x + random.Next(-300, 300), 4, Fit.Width - 4), ty = Math.Clamp(y + random.Next(-300, 300), 4, Fit.Height - 4);
                // Checked before the button goes down, so skipping this drag leaves no button
                // held.
                if (OnQuitButton(tx, ty)) continue;
                XDo.Run("mousemove", "--window", window, s(x), s(y));
                XDo.Run("mousedown", "1");
                // Moves in quarters, so the game sees a drag and not a jump: from 100 to 180 it
                // passes 120, 140 and 160. The last step lands exactly on the target.
                for (int i = 1; i <= 4; i++)
                    XDo.Run("mousemove", "--window", window, (x + (tx - x) * i / 4).ToString(CultureInfo.InvariantCulture),
                        (y + (ty - y) * i / 4).ToString(CultureInfo.InvariantCulture));
                XDo.Run("mouseup", "1");
            }
            else if (pick < 80)
            {
                XDo.Run("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
                // X reports wheel up as button 4 and wheel down as button 5.
                XDo.Run("click", random.Next(2) == 0 ? "4" : "5");
            }
            else XDo.Key(window, Keys[random.Next(Keys.Length)]);
            actions++;

            // now and then the start button, so the dressing room and the loading screen get their share
            if (actions >= nextHome)
            {
                // nextHome starts at 0, so this happens after the first action and then again 15
                // to 39 actions later.
                nextHome = actions + random.Next(15, 40);
                XDo.Key(window, "Escape");
                Thread.Sleep(300);
                // The button's height is 520 layout units from the bottom: at half size that is
                // 260 pixels up, row 700 of 960.
                XDo.ClickAt(window, Fit.Width / 2, Fit.Height - (int)(520 * Fit.Width / ScreenFit.CanvasWidth));
            }
            if (actions % 10 == 0)
            {
                var now = Unlocks(data);
                // Each reading becomes the next baseline, so unlocks won during play are guarded
                // as well as the two seeded ones.
                Assert.True(unlocks.IsSubsetOf(now), $"unlock records shrank after {actions} actions: {string.Join(",", unlocks)} → {string.Join(",", now)}");
                unlocks = now;
            }
            Thread.Sleep(random.Next(40, 160));
        }

        Assert.False(game.HasExited, "the game ended:\n" + game.Output + game.Errors);
        Assert.Equal(pid, game.Id);
        Assert.True(Unlocks(data).IsSupersetOf(["3_2", "5_7"]), "the returning player's unlocks are gone");
        Assert.DoesNotContain("Slow frame", game.Output + game.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled", game.Output + game.Errors, StringComparison.Ordinal);
        // every screen was seen
        var visits = new[] { "IntroScene", "LoadingScene", "GameScene", "DigerUygulamalar" }
            .Select(screen => (screen, Count(game.Output, "Ekran " + screen + " :"))).ToList();
        output.WriteLine($"seed {seed}, {seconds} s: {actions} actions; visits " + string.Join(", ", visits.Select(v => v.screen + " " + v.Item2))
                         + "; unlocks " + string.Join(",", Unlocks(data)));
        // Only the first three screens must have been visited; the count for the fourth is just
        // reported.
        foreach (var (screen, count) in visits.Take(3)) Assert.True(count > 0, screen + " was never shown");
    }

    private static int Count(string text, string what)
    {
        int n = 0;
        // The search resumes after the whole match, so overlapping matches are not counted.
        for (int i = text.IndexOf(what, StringComparison.Ordinal); i >= 0; i = text.IndexOf(what, i + what.Length, StringComparison.Ordinal)) n++;
        return n;
    }

    /// <summary>The entries of the stored reward record.</summary>
    private static HashSet<string> Unlocks(string data)
    {
        // A read can collide with the game writing the file, so an IOException is retried up to
        // five times, 50 ms apart.
        for (int attempt = 0; attempt < 5; attempt++)
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "settings.json")));
                if (!doc.RootElement.GetProperty("values").TryGetProperty("DORK", out var dork)) return [];
                // Each record ends with "&", so "3_2&5_7&" would split into a third, empty entry;
                // it is dropped and leaves 3_2 and 5_7. A missing key gives an empty set.
                return dork.GetProperty("text").GetString()!.Split('&', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
            }
            catch (IOException)
            {
                Thread.Sleep(50);
            }
        }
        Assert.Fail("settings.json could not be read");
        return [];
    }
}
