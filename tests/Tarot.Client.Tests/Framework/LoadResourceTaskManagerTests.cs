/*
 * Runs one load through the resource agent with a scripted executor, for each mix of success or
 * failure and of a callback that throws or not. The executor's methods raise the events the agent
 * listens to, the agent turns them into the caller's callbacks, and the test compares the reports,
 * the log and the agent's state at the end.
 */
using GameDK.Resource;
using LoadAssetCallbacks = GameDK.Resource.LoadAssetCallbacks;
using LoadAssetTask = GameDK.Resource.LoadAssetTask;

namespace Tarot.Client.Tests.Framework;

public sealed class LoadResourceTaskManagerTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_load_reports_once_and_a_report_that_throws_is_logged_and_leaves_the_agent_free(
        bool fails,
        bool reportThrows
    )
    {
        var executor = new Executor();
        var agent = new LoadResourceTaskManager(executor);
        agent.Initialize();
        List<string> reports = [];
        List<string> log = [];
        // Gathers what the agent logs when a callback throws.
        LogHandler listen = (message, _, _) => log.Add(message);
        var callbacks = new LoadAssetCallbacks(
            (name, asset, _, data) => Report($"{name} {asset} {data}"),
            (name, status, error, data) => Report($"{name} {status} {error} {data}"),
            (name, progress, _) => reports.Add($"{name} at {progress}")
        );

        // The log event is static, so the listener is removed in the finally block, or it would go
        // on hearing other tests.
        EngineLog.Received += listen;
        try
        {
            agent.Start(LoadAssetTask.Create("Click", priority: 0, callbacks, "mine"));
            executor.Progress(0.5f);
            executor.End(fails);
            // The second end arrives after the task is over and must cause neither a second report
            // nor a second reset.
            executor.End(fails);
        }
        finally
        {
            EngineLog.Received -= listen;
        }

        var ended = fails ? "Click AssetError gone mine" : "Click clip mine";
        // The loaded name is put in front of the reports, so one comparison covers the request,
        // the progress and the single ending.
        Assert.Equal(["Click", "Click at 0.5", ended], [executor.Loaded, .. reports]);
        // Holds even when the callback threw: the exception must not keep the task open or the
        // executor unreset.
        Assert.True(agent.Task!.Done);
        Assert.Equal(1, executor.Resets);
        Assert.Equal(reportThrows ? ["InvalidOperationException: " + ended] : [], log);

        void Report(string line)
        {
            // The line is added before the throw, so a failing report is still counted. Progress
            // goes straight to the list and does not throw.
            reports.Add(line);
            if (reportThrows)
                throw new InvalidOperationException(line);
        }
    }

    private sealed class Executor : ILoadResourceTaskExecutor
    {
        public event EventHandler<LoadResourceTaskExecutorUpdateEventArgs>? LoadResourceTaskExecutorUpdate;
        public event EventHandler<LoadResourceTaskExecutorLoadCompleteEventArgs>? LoadResourceTaskExecutorLoadComplete;
        public event EventHandler<LoadResourceTaskExecutorErrorEventArgs>? LoadResourceTaskExecutorError;

        public string Loaded { get; private set; } = "";
        public int Resets { get; private set; }

        public void LoadAsset(string assetName) => Loaded = assetName;

        public void Reset() => Resets++;

        /// <summary>
        /// Raises the update from inside the call, so the agent has handled it when Progress
        /// returns.
        /// </summary>
        public void Progress(float share) =>
            LoadResourceTaskExecutorUpdateEventArgs
                .Create(LoadResourceProgress.LoadAsset, share)
                .Raise(this, LoadResourceTaskExecutorUpdate);

        public void End(bool fails)
        {
            if (fails)
                LoadResourceTaskExecutorErrorEventArgs
                    .Create(LoadResourceStatus.AssetError, "gone")
                    .Raise(this, LoadResourceTaskExecutorError);
            else
                LoadResourceTaskExecutorLoadCompleteEventArgs
                    .Create("clip")
                    .Raise(this, LoadResourceTaskExecutorLoadComplete);
        }
    }
}
