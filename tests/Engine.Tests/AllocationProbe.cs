namespace Engine.Tests;

/// <summary>
/// Bytes the current thread allocates while some work runs. A per-frame allocation shows every time the work runs;
/// the runtime's own one-off work on this thread (while other tests run beside this one) shows once at most, so the
/// least of three tries is what a test judges.
/// </summary>
internal static class AllocationProbe
{
    public static long LeastOfThree(Action work)
    {
        var least = long.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
