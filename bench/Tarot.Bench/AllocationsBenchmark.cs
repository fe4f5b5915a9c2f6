namespace Tarot.Bench;

/// <summary>
/// What the first deal of a table for three allocates a frame: on the frame thread, and in the whole process, where
/// the bakes of the cards' faces and the helpers that draw bands add theirs.
/// </summary>
internal sealed class AllocationsBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using var window = new WindowedStage();
        using var data = new TempFolder();
        var backend = DealBenchmark.Launch(window, data.Path);
        try
        {
            DealBenchmark.SitDown(window);
            var (frames, onFrameThread) = (0, 0L);
            var inProcess = GC.GetTotalAllocatedBytes(precise: true);
            while (DealBenchmark.IsDealing())
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                window.Loop.RunFrame();
                onFrameThread += GC.GetAllocatedBytesForCurrentThread() - before;
                frames++;
            }
            inProcess = GC.GetTotalAllocatedBytes(precise: true) - inProcess;
            return
            [
                new("table.deal_frame_thread_bytes", onFrameThread / (double)frames),
                new("table.deal_process_bytes", inProcess / (double)frames),
            ];
        }
        finally
        {
            backend.DisposeAsync().AsTask().Wait();
        }
    }
}
