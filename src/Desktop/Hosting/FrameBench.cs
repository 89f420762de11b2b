
/*
 * Calls the step and draw delegates in turn, sums the bytes each allocates and the time draw
 * takes, and reports them with the last frame's fill as one line.
 */
namespace Foldway.Desktop.Hosting;

/// <summary>Times warm frames and counts what they allocate, the engine step and the drawing apart.</summary>
internal sealed class FrameBench(Action step, Action draw, Func<int> drawnCount, Func<(double Drawn, double Whole)>? worldPixels = null)
{
    /// <summary>Runs <paramref name="frames"/> frames and describes them in one line.</summary>
    public string Run(int frames)
    {
        long stepBytes = 0, drawBytes = 0, drawTicks = 0;
        var clock = TimeProvider.System;
        for (int i = 0; i < frames; i++)
        {
            // The counter covers the calling thread only, so allocations the delegates cause on
            // other threads are missed.
            long a = GC.GetAllocatedBytesForCurrentThread();
            step();
            long b = GC.GetAllocatedBytesForCurrentThread();
            long t = clock.GetTimestamp();
            draw();
            drawTicks += clock.GetTimestamp() - t;
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - b;
            stepBytes += b - a;
        }
        // At 10,000,000 ticks per second, 600,000 ticks over 20 frames give 3 ms.
        double ms = drawTicks * 1000.0 / clock.TimestampFrequency / frames;
        // Byte figures are totals for the run, and drawnCount is read once, after the last frame.
        return $"bench: {frames} frames, {drawnCount()} drawn per frame, draw {ms:F2} ms per frame, " +
            $"draw allocated {drawBytes} bytes, engine step allocated {stepBytes} bytes, frame {Time.FrameCount}" + Fill();
    }

    private string Fill()
    {
        if (worldPixels is null) return "";
        var (drawn, whole) = worldPixels();
        if (whole <= 0) return "";
        return $", world pictures fill {drawn / 1e6:F2} of {whole / 1e6:F2} megapixels";
    }
}
