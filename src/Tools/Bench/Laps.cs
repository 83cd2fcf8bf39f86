/*
 * Runs a frame between two readings of this thread's allocation counter and the clock, and keeps
 * the differences, from which SimulationTrials takes its medians, percentiles and averages.
 */
using System.Diagnostics;

namespace Ropewake.Tools.Bench;

/// <summary>The time that each of many frames took on the wall clock, and what this thread allocated in them.</summary>
internal sealed class Laps
{
    private readonly List<double> milliseconds = [];
    private long bytes;
    private int allocating;

    public double Median => Percentile(50);
    public double Longest => milliseconds.Max();
    public double BytesEach => (double)bytes / milliseconds.Count;
    public double ShareAllocating => (double)allocating / milliseconds.Count;

    /// <summary>
    /// The rank is rounded down: of 7200 laps, percentile 99 is at index 7199 * 99 / 100 = 7127. It
    /// throws when nothing has been timed.
    /// </summary>
    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);

    public void Time(Action frame)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        (bytes, allocating) = (bytes + allocated, allocating + Math.Sign(allocated));
        // Added after both readings, so that the growth of this list is not charged to the frame.
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
