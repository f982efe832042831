using BrideDressUp.Desktop;

namespace BrideDressUp.Bench;

/// <summary>
/// The item catalogue load in the real game process, beside reading the pack's files and decoding them on
/// all cores in the same run, with the texture memory it holds and the process's peak memory.
/// </summary>
public sealed class CatalogueMeasurement : IMeasurement
{
    public string Name => "catalogue";
    public string Description => "item catalogue load vs. reading and decoding its pages on all cores, memory held";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        var runs = new List<Dictionary<string, double>>();
        // one unmeasured run first, so that every measured run finds the page files in the file cache
        GameRun.Run(["--report-catalogue"], settings.Timeout);
        for (int i = 0; i < settings.Repeats; i++)
        {
            var r = GameRun.Run(["--report-catalogue"], settings.Timeout);
            if (!r.Reports.ContainsKey(HostReport.CatalogueLoadMs))
                throw new InvalidOperationException("the game printed no catalogue report (exit " + r.ExitCode + "): " + r.Errors);
            runs.Add(r.Reports);
        }
        double Med(string key) => FirstFrameMeasurement.Median(runs.Select(r => r.GetValueOrDefault(key)).ToList());
        const double MB = 1024 * 1024;
        var note = $"median of {settings.Repeats}";
        double load = Med(HostReport.CatalogueLoadMs), decode = Med(HostReport.CatalogueDecodeMs);
        return
        [
            new Figure("catalogue load (first initialiser)", load, "ms", note),
            new Figure("read the page files from disk", Med(HostReport.CatalogueReadMs), "ms", note + "; warm file cache"),
            new Figure("decode the pages on all cores", decode, "ms", $"{Med(HostReport.DecodeThreads)} threads, {Med(HostReport.CataloguePages)} pages"),
            new Figure("load ÷ decode baseline", decode > 0 ? load / decode : double.NaN, "×", "upload and binding on top of decoding"),
            new Figure("texture memory held", Med(HostReport.CatalogueTextureBytes) / MB, "MB", "pages the catalogue touches, 4 bytes a pixel"),
            new Figure("managed heap growth over the load", Med(HostReport.CatalogueHeapGrowthBytes) / MB, "MB", "no second copy of the pixels"),
            new Figure("process peak working set", Med(HostReport.PeakWorkingSetBytes) / MB, "MB", "includes the baselines' decoding"),
            new Figure("pack on disk (page files)", Med(HostReport.CatalogueBytesOnDisk) / MB, "MB"),
        ];
    }
}
