using BrideDressUp.Game.GameScene;

namespace BrideDressUp.Desktop.Tests;

/// <summary>The dressing room in a real window, played with the real pointer.</summary>
public sealed class DressingRoomWindowTests : IDisposable
{
    // the default 540 × 960 window shows the 1080 × 1920 screen at half size
    private const float K = 0.5f;
    private const int Height = 960;
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-dressing-");

    public void Dispose()
    {
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    [DisplayFact]
    public void A_dress_goes_on_where_the_figure_stands_then_everything_hides_and_shows_again()
    {
        using var game = new GameProcess(_data.FullName, "--scene", "GameScene", "--offline", "--seed", "5", "--exit-after-frames", "7200");
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        Thread.Sleep(1200);
        var undressed = Shot(game, window, 1);

        Click(window, ItemX(0), ItemY);
        var dressed = Shot(game, window, 2);
        // the gown covers the figure's legs; the rows and the sky above her stay as they were
        Assert.True(undressed.ShareChanged(dressed, 200, 330, 140, 300) > 0.3, "the figure looks the same after the dress tap");
        Assert.True(undressed.ShareChanged(dressed, 0, 100, 150, 300) < 0.01, "the background changed");

        Click(window, ColumnX, ColumnButtonY(1));
        var hidden = Shot(game, window, 3);
        Assert.True(dressed.ShareChanged(hidden, 0, 760, 540, 190) > 0.5, "the rows are still there");

        Click(window, ColumnX, ColumnButtonY(0));
        var shown = Shot(game, window, 4);
        Assert.True(hidden.ShareChanged(shown, 0, 760, 540, 190) > 0.5, "the rows did not come back");
        // the selected buttons pulse, so the rows match the dressed screen only nearly
        Assert.True(dressed.ShareChanged(shown, 0, 700, 540, 260) < 0.15, "the rows came back different");
        Assert.DoesNotContain("[ERROR]", game.Output.Replace("[ERROR] Sound is off", "", StringComparison.Ordinal), StringComparison.Ordinal);
    }

    [DisplayFact]
    public void A_locked_dress_is_unlocked_by_the_house_rewarded_advert_and_its_record_is_in_settings_json()
    {
        using var game = new GameProcess(_data.FullName, "--scene", "GameScene", "--online", "--ads-latency", "0.1",
            "--ads-countdown", "0.5", "--seed", "5", "--exit-after-frames", "7200");
        var window = XDo.FindWindow(game, TimeSpan.FromSeconds(30));
        Thread.Sleep(1200);
        var before = Shot(game, window, 1);
        // the first press (on the wardrobe, the first of five tabs 176 across and 14 apart) checks the connection,
        // which asks for the adverts
        Click(window, (int)((540f - 2 * 190f) * K), Px(GameScreenRows.PanelHeight - GameScreenRows.MainRowTop - GameScreenRows.MainRowHeight / 2));
        Thread.Sleep(1000);

        Click(window, ItemX(1), ItemY);
        var settings = Path.Combine(_data.FullName, "settings.json");
        var until = DateTime.UtcNow.AddSeconds(15);
        while (DateTime.UtcNow < until && StoredRewardRecords(settings) != "3_2&") Thread.Sleep(100);
        Assert.True(StoredRewardRecords(settings) == "3_2&",
            "no unlock record in settings.json:\n" + (File.Exists(settings) ? File.ReadAllText(settings) : "(none)") + "\n" + game.Output);

        // the advert's countdown ends, the back key closes it, and the dress is on
        Thread.Sleep(800);
        XDo.Key(window, "Escape");
        var after = Shot(game, window, 2);
        Assert.True(before.ShareChanged(after, 200, 330, 140, 300) > 0.3, "the unlocked dress is not on the figure");
    }

    /// <summary>The text stored under "DORK", or null while the file or the key is not there (or is half written).</summary>
    private static string? StoredRewardRecords(string file)
    {
        try
        {
            using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file));
            return json.RootElement.GetProperty("values").TryGetProperty("DORK", out var entry) ? entry.GetProperty("text").GetString() : null;
        }
        catch (Exception e) when (e is IOException or System.Text.Json.JsonException or KeyNotFoundException)
        {
            return null;
        }
    }

    // the footer's item buttons: 168 across, 14 apart, after the footer's 12 and the row's 16 of margin
    private static int ItemX(int index) => (int)((12f + 16f + index * 182f + 84f) * K);

    private static readonly int ItemY = Px(GameScreenRows.FooterBottom + 20f + 84f);

    private static readonly int ColumnX = (int)((1080f - GameScreenRightPanel.Inset - GameScreenRightPanel.ButtonSize / 2) * K);

    /// <summary>Button <paramref name="i"/> of the right column, counted from the top (the show-again button sits at 0 too).</summary>
    private static int ColumnButtonY(int i) =>
        (int)((GameScreenTopBar.Height + GameScreenRightPanel.Inset + i * (GameScreenRightPanel.ButtonSize + GameScreenRightPanel.Spacing)
               + GameScreenRightPanel.ButtonSize / 2) * K);

    /// <summary>Window pixel row of a layout height counted from the screen's bottom.</summary>
    private static int Px(float fromBottom) => Height - (int)(fromBottom * K);

    private static void Click(string window, int x, int y)
    {
        XDo.ClickAt(window, x, y);
        Thread.Sleep(500);
    }

    private static Png Shot(GameProcess game, string window, int count)
    {
        XDo.Key(window, "F12");
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until)
        {
            var found = Directory.GetFiles(game.DataDir, "screenshot-*.png").Order(StringComparer.Ordinal).ToList();
            if (found.Count >= count)
            {
                Thread.Sleep(200);
                return Png.Read(found[count - 1]);
            }
            Assert.False(game.HasExited, "the game quit:\n" + game.Output + game.Errors);
            Thread.Sleep(100);
        }
        Assert.Fail($"no screenshot {count} in {game.DataDir}:\n{game.Output}\n{game.Errors}");
        return null!;
    }
}
