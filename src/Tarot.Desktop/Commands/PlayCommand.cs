using Com.Ondrel;
using Tarot.Backend;

namespace Tarot.Desktop;

/// <summary>Opens the window and, unless there is one to join, starts a backend beside it.</summary>
internal sealed class PlayCommand(string dataFolder, BackendOptions backendOptions, WindowSize size)
{
    private const int LineLength = 70;

    private LocalBackend? _backend;

    public Uri? Server { get; init; }

    /// <summary>The fingerprint of the only certificate that the server given may show.</summary>
    public string? Pin { get; init; }

    public bool Offline { get; init; }

    public bool PortWasGiven { get; init; }

    public DrawingPath Drawing { get; init; }

    public int Run()
    {
        NativeHeap.SuitTheWindow();
        Directory.CreateDirectory(dataFolder);
        EngineLog.Received += Report;
        using var timings = Timings.FromEnvironment();
        // The backend starts on other cores while the window opens.
        var settings = Task.Run(ConnectAsync);
        try
        {
            using var window = new GameWindow("Tarot", size, Drawing);
            timings?.Mark("window", window.UsesGl ? "gl" : "cpu");
            Console.Error.WriteLine(
                $"drawing: {(window.UsesGl ? "through GL" : "with the processor")}, {window.DrawingReason}"
            );
            using var stage = new Stage(window, TimeProvider.System, dataFolder, Folders.Assets);
            using var signals = new StopSignals(stage.Quit);
            var loop = new FrameLoop(window, stage)
            {
                FrameDrawn = timings is null ? null : took => timings.Drawn(stage, took),
                Resting = timings is null ? null : timings.Resting,
            };
            // The splash's pictures bake while the backend is still starting.
            GameRootMono.PrepareStart(stage);
            stage.Run(() =>
            {
                GameRootMono.Launch(stage, Await(settings, window, signals));
                SetIcon(window).Forget();
            });
            loop.Run();
            return 0;
        }
        finally
        {
            Task.WaitAny(settings);
            _backend?.DisposeAsync().AsTask().Wait();
        }
    }

    /// <summary>
    /// The settings once the backend has started. A player who starts the game from a menu sees no terminal, so what
    /// stops the backend is also shown in a box, before it ends the run.
    /// </summary>
    private static ClientSettings Await(Task<ClientSettings> settings, IPlatform window, StopSignals signals)
    {
        try
        {
            return settings.GetAwaiter().GetResult();
        }
        catch (BackendException failure)
        {
            // The box holds the loop, which could not heed a request to stop.
            signals.Dispose();
            window.ShowDialog("Tarot", Wrap(failure.Message), "OK");
            throw;
        }
    }

    /// <summary>Breaks the text between words, since the system's boxes may show it on one line as wide as it is.</summary>
    private static string Wrap(string text)
    {
        List<string> lines = [""];
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength)
                lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }
        return string.Join('\n', lines);
    }

    private static void Report(string message, string stackTrace, LogType type)
    {
        if (type != LogType.Log)
            Console.Error.WriteLine(type == LogType.Exception ? stackTrace : $"{type}: {message}");
    }

    private static async Task SetIcon(GameWindow window)
    {
        if (Art.Get("brand/app-icon") is { } icon)
            window.SetIcon(await Background.Run(icon.EncodePng));
    }

    private async Task<ClientSettings> ConnectAsync()
    {
        // The whole settings load while the backend starts, which needs only to know that they name no real servers.
        var loading = Task.Run(() => ClientSettings.Load(Folders.Assets));
        if (Server is not null)
        {
            var settings = (await loading).WithBackend(Server);
            MotraGameDK.Runtime.ServerTrust.Pin = Pin;
            if (Server.Scheme == Uri.UriSchemeHttps)
                MotraGameDK.Runtime.ServerTrust.SpeaksTls(
                    settings.Production.RealtimeHost,
                    settings.Production.RealtimePort
                );
            return settings;
        }
        // Settings that name real servers leave the local backend out.
        if (
            !PortWasGiven
            && !new Uri(
                ClientSettings.ProductionApiHost(Folders.Assets) ?? (await loading).Production.ApiHost
            ).IsLoopback
        )
            return await loading;

        var url = LocalBackend.UrlOf(backendOptions.Host, backendOptions.Port);
        if (Offline)
            return (await loading).WithBackend(url);
        try
        {
            _backend = await LocalBackend.StartAsync(backendOptions);
            return (await loading).WithBackend(_backend.Url);
        }
        catch (BackendException)
        {
            if (await LocalBackend.AnswersAtAsync(url))
                return (await loading).WithBackend(url);
            throw;
        }
    }
}
