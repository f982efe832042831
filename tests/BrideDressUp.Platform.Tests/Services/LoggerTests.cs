/*
 * Pins down what Logger writes to its two console streams and its log file, and how it copes with
 * long lines, a full file, many threads and an unusable folder. Each test builds its own Logger
 * with StringWriters or TextWriter.Null and then inspects the text. Tests that read the file with
 * File.ReadAllLines dispose the logger first; one reads it through a shared handle while the
 * logger is still open.
 */
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Tests.Services;

public sealed class LoggerTests : IDisposable
{
    private readonly TempFolder _dir = new();
    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Lines_go_to_their_console_stream_with_a_level_and_to_the_log_file()
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        using (var log = new Logger(_dir.Path, stdout, stderr))
        {
            log.Log("MuzikAcKapa -> HandleTouchup");
            log.LogError("Interstitial failed to load");
        }
        Assert.Equal("[INFO] MuzikAcKapa -> HandleTouchup" + Environment.NewLine, stdout.ToString());
        Assert.Equal("[ERROR] Interstitial failed to load" + Environment.NewLine, stderr.ToString());
        var lines = File.ReadAllLines(_dir.File(Logger.FileName));
        Assert.Equal(2, lines.Length);
        // In the file two more fields stand ahead of the level, as the pattern in the thread test
        // shows, so only the tail of the line is compared.
        Assert.EndsWith(" INFO MuzikAcKapa -> HandleTouchup", lines[0]);
        Assert.EndsWith(" ERROR Interstitial failed to load", lines[1]);
    }

    [Fact]
    public void Logging_a_line_makes_no_garbage_once_the_file_is_open()
    {
        using var log = new Logger(_dir.Path, TextWriter.Null, TextWriter.Null);
        var line = "BANNER : GameInfo.bannerView != null False";
        // past the runtime's own one-off work (tiering, caches): a real cost shows in every batch
        for (int i = 0; i < 300; i++) log.Log(line);
        var batches = new long[3];
        for (int b = 0; b < batches.Length; b++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                log.Log(line);
                log.LogError(line);
            }
            batches[b] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The smallest of three batches counts: one stray allocation spoils a single batch and
        // still leaves 0, while a cost per line would raise all three.
        Assert.Equal(0, batches.Min());
    }

    [Fact]
    public void A_line_longer_than_the_buffer_comes_out_whole()
    {
        var stdout = new StringWriter();
        // The long line is 1004 characters and sits between two short ones, so remains of it in a
        // reused buffer would show in the third line.
        var text = new string('x', 1000) + " end";
        using (var log = new Logger(null, stdout, TextWriter.Null))
        {
            log.Log("short");
            log.Log(text);
            log.Log("short again");
        }
        // Splitting after the last line end leaves a fourth, empty element, which the range cuts
        // off.
        Assert.Equal(["[INFO] short", "[INFO] " + text, "[INFO] short again"], stdout.ToString().Split(Environment.NewLine)[..3]);
    }

    [Fact]
    public void The_file_is_written_line_by_line_so_a_crash_loses_nothing_logged()
    {
        using var log = new Logger(_dir.Path, TextWriter.Null, TextWriter.Null);
        // The logger is disposed only when the method ends, so finding the text earlier proves
        // that Log itself pushes it out.
        log.Log("before the crash");
        // read while the logger still holds the file open
        using var fs = new FileStream(_dir.File(Logger.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Assert.Contains("before the crash", new StreamReader(fs).ReadToEnd());
    }

    [Fact]
    public void A_full_log_file_is_rotated_once_and_logging_goes_on()
    {
        // Each text is 49 characters, so 100 of them make at least 4900 bytes and pass the limit
        // of 1000 several times.
        using (var log = new Logger(_dir.Path, TextWriter.Null, TextWriter.Null, maxFileBytes: 1000))
            for (int i = 0; i < 100; i++) log.Log($"line {i:D3} " + new string('x', 40));
        var current = File.ReadAllLines(_dir.File(Logger.FileName));
        var rotated = File.ReadAllLines(_dir.File(Logger.RotatedFileName));
        // The spare 100 bytes let the last line overshoot the limit.
        Assert.True(new FileInfo(_dir.File(Logger.FileName)).Length <= 1100);
        Assert.Contains("line 099", current[^1]);
        Assert.Contains(rotated.Concat(current), l => l.Contains("line 080"));
    }

    [Fact]
    public void Lines_from_many_threads_stay_whole()
    {
        using (var log = new Logger(_dir.Path, TextWriter.Null, TextWriter.Null))
            Parallel.For(0, 400, i => { if (i % 2 == 0) log.Log($"advert callback {i}"); else log.LogError($"advert error {i}"); });
        var lines = File.ReadAllLines(_dir.File(Logger.FileName));
        Assert.Equal(400, lines.Length);
        Assert.All(lines, l => Assert.Matches(@"^\S+ \S+ (INFO advert callback|ERROR advert error) \d+$", l));
    }

    [Fact]
    public void An_unwritable_log_folder_falls_back_to_the_console()
    {
        var blocked = _dir.File("blocked");
        // A plain file where the folder should be makes the logger's folder unusable whatever
        // rights the user has.
        File.WriteAllText(blocked, "");
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        using var log = new Logger(blocked, stdout, stderr);
        log.Log("one");
        log.Log("two");
        Assert.Contains("[INFO] two", stdout.ToString());
        // Two lines are logged but only one complaint is allowed: the failure is reported once,
        // not per line.
        Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
