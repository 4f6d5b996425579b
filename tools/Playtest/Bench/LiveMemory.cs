using System.Runtime;
using System.Runtime.InteropServices;

namespace Kelvane.Playtesting;

/// <summary>
/// What the process holds once the collector has run: the managed heap, and the native heap's blocks in use.
/// Unlike the working set, it does not move with pages that the allocators keep for later.
/// </summary>
static partial class LiveMemory
{
    /// <summary>The measures of memory in megabytes, once the collector has returned what it can.</summary>
    public static Measures Settled()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long native = OperatingSystem.IsLinux() ? (long)(Native().InUse + Native().Mapped) : 0;
        double managed = GC.GetTotalMemory(forceFullCollection: false) / 1e6;
        return new Measures(managed + native / 1e6, managed, Environment.WorkingSet / 1e6);
    }

    /// <param name="Live">The managed and the native heap together.</param>
    public readonly record struct Measures(double Live, double Managed, double WorkingSet);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Allocations Native();

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Allocations
    {
        readonly nuint arena, freeChunks, fastChunks, mappedChunks;
        public readonly nuint Mapped;
        readonly nuint highWater, fastFree;
        public readonly nuint InUse;
        readonly nuint free, releasable;
    }
}
