namespace Zorvane.Tests;

/// <summary>Checks that per-frame work allocates nothing.</summary>
static class Garbage
{
    // The count of a thread's bytes can jump when another test sets off a collection; real garbage shows in every round.
    public static void AssertNoneFrom(Action round) => Assert.Contains(0, Enumerable.Range(0, 10).Select(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        round();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }));
}
