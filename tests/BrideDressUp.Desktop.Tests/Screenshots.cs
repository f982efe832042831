/*
 * Presses F12 and polls the data folder until a screenshot appears that this instance has not
 * returned before. Use one instance per game from its start, since pictures already in the folder
 * count as new.
 */
namespace BrideDressUp.Desktop.Tests;

/// <summary>F12 pictures, read in the order taken.</summary>
internal sealed class Screenshots(GameProcess game)
{
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    public Png Take(string window)
    {
        XDo.Key(window, "F12");
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until)
        {
            var fresh = Directory.Exists(game.DataDir)
                ? Directory.GetFiles(game.DataDir, "screenshot-*.png").Where(f => !_seen.Contains(f)).ToList()
                : [];
            if (fresh.Count > 0)
            {
                // Remembered by path, so the next call skips it.
                _seen.Add(fresh[0]);
                return Png.Read(fresh[0]);
            }
            Assert.False(game.HasExited, "the game quit:\n" + game.Output + game.Errors);
            Thread.Sleep(100);
        }
        Assert.Fail("no screenshot came:\n" + game.Output + game.Errors);
        return null!;
    }
}
