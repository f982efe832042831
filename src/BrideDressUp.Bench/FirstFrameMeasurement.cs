using BrideDressUp.Desktop;

namespace BrideDressUp.Bench;

/// <summary>
/// Process start to the first presented frame of the real game window, beside an empty window of the same
/// size started the same way; runs alternate between the two so that load on the machine hits both alike.
/// </summary>
public sealed class FirstFrameMeasurement : IMeasurement
{
    public string Name => "first-frame";
    public string Description => "process start to the first presented frame: the game beside an empty window";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        var game = new List<double>();
        var empty = new List<double>();
        var gameWall = new List<double>();
        var emptyWall = new List<double>();
        string[] gameArgs = settings.Scene is { } scene ? ["--report-first-frame", "--scene", scene] : ["--report-first-frame"];
        // one unmeasured run of each first: the file cache and the runtime's disk caches warm up
        Once(gameArgs, null, null);
        Once(["--empty-window", "--report-first-frame"], null, null);
        for (int i = 0; i < settings.Repeats; i++)
        {
            Once(["--empty-window", "--report-first-frame"], empty, emptyWall);
            Once(gameArgs, game, gameWall);
        }
        var note = $"median of {settings.Repeats}, interleaved";
        double g = Median(game), e = Median(empty);
        return
        [
            new Figure("game: process start → first frame", g, "ms", note + (settings.Scene is { } s ? "; scene " + s : "")),
            new Figure("empty window: process start → first frame", e, "ms", note),
            new Figure("game ÷ empty window", e > 0 ? g / e : double.NaN, "×", "target ≤ 2"),
            new Figure("game: launch → report line (harness clock)", Median(gameWall), "ms", "includes the dotnet launcher"),
            new Figure("empty window: launch → report line", Median(emptyWall), "ms", "includes the dotnet launcher"),
        ];
    }

    private static void Once(string[] args, List<double>? inside, List<double>? wall)
    {
        var r = GameRun.Run(args, TimeSpan.FromSeconds(120));
        if (!r.Reports.TryGetValue(HostReport.FirstFrameMs, out var ms))
            throw new InvalidOperationException("no first-frame report from " + string.Join(' ', args) + " (exit " + r.ExitCode + "): " + r.Errors);
        inside?.Add(ms);
        if (r.WallUntilFirstReport is { } w) wall?.Add(w.TotalMilliseconds);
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
