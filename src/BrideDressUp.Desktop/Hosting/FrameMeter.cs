using System.Diagnostics;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// The benchmark's measurements inside the real frame loop: time to the first shown frame, and managed
/// bytes allocated per frame once the game has settled.
/// </summary>
public sealed class FrameMeter
{
    private readonly DesktopOptions _options;
    private readonly Stopwatch _sinceMain;
    private long _startThreadBytes;
    private long _startAllBytes;
    private int _startCollections;
    private long _startFrame = -1;
    private long _drawCalls;
    private long _quads;

    public FrameMeter(DesktopOptions options, Stopwatch sinceMain)
    {
        _options = options;
        _sinceMain = sinceMain;
    }

    /// <summary>Called once a frame has been shown; true when the run should end now.</summary>
    public bool FrameShown(long frame, int drawCalls, int quads)
    {
        if (frame == 1 && _options.ReportFirstFrame)
        {
            var sinceProcess = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine(HostReport.Line(HostReport.FirstFrameMs, sinceProcess.TotalMilliseconds));
            Console.WriteLine(HostReport.Line(HostReport.FirstFrameMainMs, _sinceMain.Elapsed.TotalMilliseconds));
            Console.Out.Flush();
            return true;
        }
        if (_options.ReportAllocFrames is not { } n) return false;
        if (frame == _options.WarmupFrames)
        {
            _startFrame = frame;
            _startCollections = GC.CollectionCount(0);
            _startAllBytes = GC.GetTotalAllocatedBytes(precise: true);
            _startThreadBytes = GC.GetAllocatedBytesForCurrentThread();
            return false;
        }
        if (_startFrame < 0) return false;
        _drawCalls += drawCalls;
        _quads += quads;
        if (frame < _startFrame + n) return false;
        long thread = GC.GetAllocatedBytesForCurrentThread() - _startThreadBytes;
        long all = GC.GetTotalAllocatedBytes(precise: true) - _startAllBytes;
        Console.WriteLine(HostReport.Line(HostReport.AllocFrames, n));
        Console.WriteLine(HostReport.Line(HostReport.AllocBytesPerFrame, (double)thread / n));
        Console.WriteLine(HostReport.Line(HostReport.AllocBytesPerFrameAllThreads, (double)all / n));
        Console.WriteLine(HostReport.Line(HostReport.GcCollections, GC.CollectionCount(0) - _startCollections));
        Console.WriteLine(HostReport.Line(HostReport.DrawCallsPerFrame, (double)_drawCalls / n));
        Console.WriteLine(HostReport.Line(HostReport.QuadsPerFrame, (double)_quads / n));
        ReportPeakMemory();
        return true;
    }

    /// <summary>The process's peak resident memory so far (the kernel's high-water mark).</summary>
    public static void ReportPeakMemory()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        Console.WriteLine(HostReport.Line(HostReport.PeakWorkingSetBytes, self.PeakWorkingSet64));
        Console.WriteLine(HostReport.Line(HostReport.WorkingSetBytes, self.WorkingSet64));
        // where the memory goes: the managed heap's share of it
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine(HostReport.Line(HostReport.ManagedHeapBytes, gc.HeapSizeBytes));
        Console.WriteLine(HostReport.Line(HostReport.ManagedCommittedBytes, gc.TotalCommittedBytes));
        Console.Out.Flush();
    }
}
