namespace BrideDressUp.Platform.Tests;

/// <summary>What the current thread allocates while a piece of work runs.</summary>
internal static class AllocationMeter
{
    /// <summary>
    /// Bytes allocated on this thread by <paramref name="measured"/>. A collection started by another
    /// test's thread meanwhile adds the unused rest of this thread's allocation buffer to its count, though
    /// nothing was allocated; a collection here first leaves the buffer empty, so only real allocations count.
    /// </summary>
    public static long BytesOf(Action measured)
    {
        GC.Collect(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        measured();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
