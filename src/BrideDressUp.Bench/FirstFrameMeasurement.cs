/*
 * Launches the game repeatedly through GameRun and reduces the startup times to medians. Each
 * launch adds to three lists: two hold times the game reports about itself, the third the
 * harness's own clock. Run fills the lists in its loop and passes each to Median once the loop is
 * done. Only launches after the unmeasured first one count.
 */
using BrideDressUp.Desktop;

namespace BrideDressUp.Bench;

/// <summary>Process start to the first frame on screen, from inside the game and as the harness sees it.</summary>
public sealed class FirstFrameMeasurement : IMeasurement
{
    public string Name => "first-frame";
    public string Description => "time from process start to the first presented frame of the real game window";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        var inside = new List<double>();
        var sinceMain = new List<double>();
        var outside = new List<double>();
        // one unmeasured run first: the file cache and the JIT's disk caches warm up
        GameRun.Run(["--report-first-frame"], settings.Timeout);
        for (int i = 0; i < settings.Repeats; i++)
        {
            var r = GameRun.Run(["--report-first-frame"], settings.Timeout);
            // A run without this line is useless for the figures, so the whole measurement stops
            // and passes on the exit code and error output.
            if (!r.Reports.TryGetValue(HostReport.FirstFrameMs, out var ms))
                throw new InvalidOperationException("the game printed no first-frame report (exit " + r.ExitCode + "): " + r.Errors);
            inside.Add(ms);
            sinceMain.Add(r.Reports.GetValueOrDefault(HostReport.FirstFrameMainMs));
            if (r.WallUntilFirstReport is { } w) outside.Add(w.TotalMilliseconds);
        }
        var note = $"median of {settings.Repeats}";
        return
        [
            new Figure("process start → first frame (inside)", Median(inside), "ms", note),
            new Figure("Main → first frame", Median(sinceMain), "ms", note),
            new Figure("launch → first-frame line (harness clock)", Median(outside), "ms", note + "; includes the dotnet launcher"),
        ];
    }

    internal static double Median(List<double> values)
    {
        if (values.Count == 0) return double.NaN;
        // Sorts the caller's list in place, so its order of runs is lost.
        values.Sort();
        int m = values.Count / 2;
        // An even count averages the two middle values: 1, 2, 3, 10 gives m = 2 and (2 + 3) / 2 =
        // 2.5.
        return values.Count % 2 == 1 ? values[m] : (values[m - 1] + values[m]) / 2;
    }
}
