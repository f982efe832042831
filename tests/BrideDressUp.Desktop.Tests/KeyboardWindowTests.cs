/*
 * Drives the game window with key presses alone and compares screenshots to see a dress appear on
 * the figure. The game's printed output is the guide: TabUntil presses Tab until the latest focus
 * line names the wanted control, and WaitFor polls for a scene's name. Shot presses F12 and waits
 * for another picture file in the game's data folder.
 */
namespace BrideDressUp.Desktop.Tests;

/// <summary>The game played with the real keyboard alone, from the intro to a dress on the figure.</summary>
public sealed class KeyboardWindowTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-keys-");

    public void Dispose()
    {
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    [DisplayFact]
    public void Keys_alone_reach_the_dressing_room_from_the_intro_and_put_a_dress_on()
    {
        using var game = new GameProcess(Path.Combine(_data.FullName, "run"), "--offline", "--seed", "2", "--exit-after-frames", "20000");
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        Thread.Sleep(2500);
        TabUntil(game, window, "StartButton");
        XDo.Key(window, "Return");
        WaitFor(game, "GameScene", TimeSpan.FromSeconds(20));
        Thread.Sleep(1500);
        var undressed = Shot(game, window);

        XDo.Key(window, "1");
        TabUntil(game, window, "Item 3-1");
        XDo.Key(window, "space");
        Thread.Sleep(600);
        var dressed = Shot(game, window);
        // The rectangle starts at (200, 330) and is 140 wide and 300 high; over 30% of it must
        // differ.
        Assert.True(undressed.ShareChanged(dressed, 200, 330, 140, 300) > 0.3, "the figure looks the same after the key tap:\n" + game.Output);
    }

    private static void TabUntil(GameProcess game, string window, string name)
    {
        for (int i = 0; i < 30; i++)
        {
            XDo.Key(window, "Tab");
            Thread.Sleep(200);
            // Output holds everything since the start, so only the last focus line tells where the
            // focus is now; an earlier visit to the same control must not count.
            var last = game.Output.Split('\n').LastOrDefault(l => l.Contains("Keyboard focus: ", StringComparison.Ordinal)) ?? "";
            if (last.TrimEnd().EndsWith(name, StringComparison.Ordinal)) return;
        }
        Assert.Fail("Tab never reached '" + name + "':\n" + game.Output);
    }

    private static void WaitFor(GameProcess game, string text, TimeSpan limit)
    {
        // Running out of time only ends the loop; the assertion after it then fails the test.
        var until = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < until && !game.Output.Contains(text, StringComparison.Ordinal)) Thread.Sleep(100);
        Assert.Contains(text, game.Output, StringComparison.Ordinal);
    }

    private static Png Shot(GameProcess game, string window)
    {
        // Counted before the key press, so a picture from an earlier call is not taken for the new
        // one: the second shot waits until there are two files.
        int before = Directory.Exists(game.DataDir) ? Directory.GetFiles(game.DataDir, "screenshot-*.png").Length : 0;
        XDo.Key(window, "F12");
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until)
        {
            var files = Directory.GetFiles(game.DataDir, "screenshot-*.png").Order(StringComparer.Ordinal).ToArray();
            if (files.Length > before) return Png.Read(files[^1]);
            Thread.Sleep(100);
        }
        Assert.Fail("no screenshot:\n" + game.Output);
        return null!;
    }
}
