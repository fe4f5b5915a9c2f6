using System.Diagnostics;
using Tarot.Desktop;

namespace Tarot.Bench;

/// <summary>A stage in a real window of 1280x720 on the real clock, with a data folder of its own.</summary>
internal sealed class WindowedStage : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly GameWindow _window;

    /// <exception cref="WindowException">There is no display.</exception>
    public WindowedStage()
    {
        _window = new("Tarot bench", WindowSize.Default);
        Stage = new(_window, TimeProvider.System, _data.Path, Installed.Assets);
        Loop = new(_window, Stage);
    }

    public Stage Stage { get; }

    /// <summary>The frame thread's own processor time for each frame drawn so far.</summary>
    public List<double> Worked { get; } = [];

    public FrameLoop Loop { get; }

    /// <summary>Runs frames while the condition holds, and gives the milliseconds of each one that was drawn.</summary>
    public List<double> RunWhile(Func<bool> condition)
    {
        List<double> drawn = [];
        while (condition())
        {
            var (before, worked) = (Loop.FramesDrawn, ThreadClock.Milliseconds());
            Loop.RunFrame();
            if (Loop.FramesDrawn > before)
            {
                drawn.Add(Loop.LastFrame.TotalMilliseconds);
                Worked.Add(ThreadClock.Milliseconds() - worked);
            }
        }
        return drawn;
    }

    public List<double> Run(double seconds)
    {
        var watch = Stopwatch.StartNew();
        return RunWhile(() => watch.Elapsed.TotalSeconds < seconds);
    }

    public void Dispose()
    {
        Stage.Dispose();
        _window.Dispose();
        _data.Dispose();
    }
}
