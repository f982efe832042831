using System.Diagnostics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// Times the item catalogue load beside two baselines taken in the same process just before it: reading
/// the pack's page files from disk, and decoding them on all cores. Prints report lines for the harness.
/// </summary>
internal static class CatalogueReport
{
    public static void Run(Runtime runtime, PackResourceLoader pack, Action<string> print)
    {
        var files = pack.PageFiles();

        var watch = Stopwatch.StartNew();
        var bytes = new byte[files.Count][];
        long onDisk = 0;
        for (int i = 0; i < files.Count; i++)
        {
            bytes[i] = File.ReadAllBytes(files[i]);
            onDisk += bytes[i].Length;
        }
        double readMs = watch.Elapsed.TotalMilliseconds;

        watch.Restart();
        Parallel.For(0, bytes.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i => _ = PageFile.DecodeAll(bytes[i], out _, out _));
        double decodeMs = watch.Elapsed.TotalMilliseconds;
        Array.Clear(bytes);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long heapBefore = GC.GetTotalMemory(true);

        // the same call the first screen initialiser's creation step makes
        Game.GameBoot.Register(runtime);
        watch.Restart();
        _ = Game.Util.GlobalSingleton.Instance;
        double loadMs = watch.Elapsed.TotalMilliseconds;

        long heapAfter = GC.GetTotalMemory(true);
        var stats = runtime.Services.Resources.Statistics;
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        print(HostReport.Line(HostReport.CataloguePages, files.Count));
        print(HostReport.Line(HostReport.CatalogueBytesOnDisk, onDisk));
        print(HostReport.Line(HostReport.CatalogueReadMs, readMs));
        print(HostReport.Line(HostReport.CatalogueDecodeMs, decodeMs));
        print(HostReport.Line(HostReport.CatalogueLoadMs, loadMs));
        print(HostReport.Line(HostReport.CatalogueTextureBytes, stats.TextureBytes));
        print(HostReport.Line(HostReport.CatalogueHeapGrowthBytes, heapAfter - heapBefore));
        print(HostReport.Line(HostReport.PeakWorkingSetBytes, self.PeakWorkingSet64));
        print(HostReport.Line(HostReport.DecodeThreads, Environment.ProcessorCount));
    }
}
