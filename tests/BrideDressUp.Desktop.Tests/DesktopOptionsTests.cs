/*
 * Pins down how DesktopOptions.Parse turns an argument array into settings, in process and without
 * starting the game. Good lines are checked property by property, and bad ones by the
 * OptionException they throw and a telling part of its message.
 */
namespace BrideDressUp.Desktop.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void Defaults_are_a_portrait_window_and_no_captures()
    {
        var o = DesktopOptions.Parse([]);
        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
        Assert.Empty(o.Captures);
        Assert.Null(o.ExitAfterFrames);
        // Null means that neither --offline nor --online was given, which differs from false, the
        // result of --offline.
        Assert.Null(o.ForcedOnline);
    }

    [Fact]
    public void Every_option_is_read_and_captures_pair_with_their_frames()
    {
        var o = DesktopOptions.Parse([
            "--window", "800x900", "--data-dir", "/tmp/d", "--seed", "-7", "--offline",
            "--capture", "a.png", "--after-frames", "30", "--capture", "b.png", "--after-frames", "90",
            "--capture-window", "--exit-after-frames", "100", "--ads-latency", "0.1", "--ads-open-fail",
            "--ads-fill=0.5", "--pack", "/p", "--scene", "GameScene", "--report-alloc-frames", "600"]);
        Assert.Equal((800, 900), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal(-7, o.Seed);
        Assert.False(o.ForcedOnline);
        // An --after-frames belongs to the --capture before it, so two pairs give two requests in
        // command-line order.
        Assert.Equal([new CaptureRequest("a.png", 30), new CaptureRequest("b.png", 90)], o.Captures);
        Assert.True(o.CaptureWindow);
        Assert.Equal(100, o.ExitAfterFrames);
        // Advert options are handed on as raw text in their order, both as a name with a separate
        // value and in the name=value form.
        Assert.Equal(["--ads-latency", "0.1", "--ads-open-fail", "--ads-fill=0.5"], o.AdvertArgs);
        Assert.Equal("/p", o.PackDir);
        Assert.Equal("GameScene", o.FirstScene);
        Assert.Equal(600, o.ReportAllocFrames);
    }

    [Fact]
    public void The_last_of_offline_and_online_wins()
    {
        Assert.True(DesktopOptions.Parse(["--offline", "--online"]).ForcedOnline);
    }

    [Theory]
    [InlineData("--capture a.png", "after-frames")]
    [InlineData("--after-frames 3", "must follow")]
    [InlineData("--capture a.png --capture b.png --after-frames 1", "a.png")]
    [InlineData("--exit-after-frames 0", "1 or more")]
    [InlineData("--exit-after-frames x", "1 or more")]
    [InlineData("--window 800", "WIDTHxHEIGHT")]
    [InlineData("--window 10x10", "WIDTHxHEIGHT")]
    [InlineData("--seed", "needs a value")]
    [InlineData("--fullscreen", "unknown option")]
    [InlineData("stray", "unexpected argument")]
    public void Bad_command_lines_say_what_is_wrong(string line, string expected)
    {
        // Splitting at spaces makes "--seed" a single argument with no value after it. In the row
        // with two captures, the message must name a.png, the one left without a frame number when
        // b.png begins.
        var ex = Assert.Throws<OptionException>(() => DesktopOptions.Parse(line.Split(' ')));
        Assert.Contains(expected, ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_lists_the_host_and_advert_options()
    {
        Assert.True(DesktopOptions.Parse(["--help"]).ShowHelp);
        foreach (var name in new[] { "--capture", "--exit-after-frames", "--data-dir", "--window", "--seed", "--offline", "--ads-latency" })
            Assert.Contains(name, DesktopOptions.HelpText, StringComparison.Ordinal);
    }
}
