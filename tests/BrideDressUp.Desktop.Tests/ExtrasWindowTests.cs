using BrideDressUp.Game.GameScene;

namespace BrideDressUp.Desktop.Tests;

/// <summary>The dressing room's desktop additions in the real window, with real X keys and clicks.</summary>
public sealed class ExtrasWindowTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-extras-");

    public void Dispose()
    {
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    // the figure's part of a 540 × 960 screen, clear of the button columns and of the rows below
    private const int FigX = 140, FigY = 80, FigW = 320, FigH = 600;

    [DisplayFact]
    public void Ctrl_Z_after_an_item_tap_brings_the_pixels_back_and_Ctrl_S_writes_both_sizes()
    {
        using var game = new GameProcess(Path.Combine(_data.FullName, "run"), "--offline", "--scene", GameScreen.SceneName,
            "--exit-after-frames", "20000");
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        var shots = new Screenshots(game);
        Thread.Sleep(1500);
        var before = shots.Take(window);

        // the first dress of the row: the footer's side inset (12) and the row's padding (16 left, 20 below) in from its corner
        float k = 540f / ScreenFit.CanvasWidth;
        int x = (int)((12 + 16 + ItemRowBuilder.ItemSize / 2) * k);
        int y = 960 - (int)((GameScreenRows.FooterBottom + 20 + ItemRowBuilder.ItemSize / 2) * k);
        XDo.ClickAt(window, x, y);
        Thread.Sleep(600);
        var dressed = shots.Take(window);
        Assert.True(before.ShareChanged(dressed, FigX, FigY, FigW, FigH) > 0.05, "the dress did not go on");

        XDo.Key(window, "ctrl+z");
        Thread.Sleep(600);
        var undone = shots.Take(window);
        double left = before.ShareChanged(undone, FigX, FigY, FigW, FigH);
        Assert.True(left < 0.002, $"undo left {left:P2} of the figure's pixels changed");

        XDo.Key(window, "ctrl+s");
        var pictures = Path.Combine(game.DataDir, "Pictures");
        var until = DateTime.UtcNow.AddSeconds(30);
        string[] files = [];
        while (DateTime.UtcNow < until && files.Length < 2)
        {
            files = Directory.Exists(pictures) ? Directory.GetFiles(pictures, "bride-*.png").Order(StringComparer.Ordinal).ToArray() : [];
            Thread.Sleep(100);
        }
        Assert.True(files.Length == 2, "no two pictures in " + pictures + ":\n" + game.Output);
        var one = Png.Read(files[0]);
        var two = Png.Read(files[1]);
        Assert.EndsWith("@2x.png", files[1], StringComparison.Ordinal);
        Assert.Equal((1080, 1920), (one.Width, one.Height));
        Assert.Equal((2160, 3840), (two.Width, two.Height));
        // the large one is drawn from the full pictures, not the small one enlarged
        double crisp = PictureMeasures.EdgeEnergy(two, 0, 0, two.Width, two.Height);
        double enlarged = PictureMeasures.EdgeEnergy(PictureMeasures.Upscale(one, ScreenFit.For(1080, 1920), 2160, 3840), 0, 0, 2160, 3840);
        Assert.True(crisp > 1.3 * enlarged, $"the 2x picture is no crisper than the 1x one enlarged ({crisp:0.0} against {enlarged:0.0})");
        Assert.Contains("Picture saved to " + files[1], game.Output, StringComparison.Ordinal);
    }
}
