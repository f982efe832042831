/*
 * Checks the integer and float ranges of SystemRandom and the way DataFolder picks its path. The
 * random tests build generators from fixed seeds, so each run sees the same draws. The folder
 * tests share one DataFolder and hand it the environment as a lookup function, so no real variable
 * has to be changed.
 */
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Tests.Services;

public sealed class SmallServicesTests
{
    private static readonly DataFolder Folder = new("BrideDressUp", "BRIDEDRESSUP_DATA_DIR");

    [Fact]
    public void Integer_ranges_are_half_open_and_an_empty_range_gives_lo()
    {
        var r = new SystemRandom(7);
        var seen = new HashSet<int>();
        // 2000 draws over four values make a missing one practically impossible, so the set shows
        // both that 3 to 6 all occur and that 7 does not.
        for (int i = 0; i < 2000; i++) seen.Add(r.Range(3, 7));
        Assert.Equal([3, 4, 5, 6], seen.Order());
        Assert.Equal(5, r.Range(5, 5));
        Assert.Equal(5, r.Range(5, 2));
        // A width of one leaves only lo to return, tried here at the very bottom of int.
        Assert.Equal(int.MinValue, r.Range(int.MinValue, int.MinValue + 1));
    }

    [Fact]
    public void Float_ranges_never_reach_hi()
    {
        var r = new SystemRandom(1);
        for (int i = 0; i < 5000; i++)
        {
            var v = r.Range(0f, 1e-7f);
            Assert.InRange(v, 0f, 1e-7f);
            // InRange accepts both ends, so the strict comparison is what rules out hi.
            Assert.True(v < 1e-7f);
        }
        Assert.Equal(2f, r.Range(2f, 2f));
        // Comparisons with NaN are false, so a NaN bound must count as an empty range.
        Assert.Equal(2f, r.Range(2f, float.NaN));
    }

    [Fact]
    public void A_seed_repeats_its_sequence()
    {
        var a = new SystemRandom(42);
        var b = new SystemRandom(42);
        for (int i = 0; i < 20; i++) Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
    }

    [Theory]
    [InlineData(new[] { "--data-dir", "/tmp/bdu-a" }, "/env", "/tmp/bdu-a")]
    [InlineData(new[] { "--data-dir=/tmp/bdu-b" }, "/env", "/tmp/bdu-b")]
    [InlineData(new string[0], "/tmp/bdu-env", "/tmp/bdu-env")]
    public void The_data_folder_can_be_overridden(string[] args, string env, string expected)
    {
        // The expected values are Unix paths, so on other systems the test passes without checking
        // anything.
        if (!OperatingSystem.IsLinux()) return;
        Assert.Equal(expected, Folder.Resolve(args, n => n == Folder.EnvironmentVariable ? env : null));
    }

    [Fact]
    public void On_linux_the_data_folder_follows_xdg_data_home_when_it_is_absolute()
    {
        if (!OperatingSystem.IsLinux()) return;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal("/x/data/BrideDressUp", Folder.Resolve([], n => n == "XDG_DATA_HOME" ? "/x/data" : null));
        Assert.Equal(Path.Combine(home, ".local/share/BrideDressUp"), Folder.Resolve([], n => n == "XDG_DATA_HOME" ? "relative" : null));
    }
}
