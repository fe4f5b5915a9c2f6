using Com.Ondrel;
using Tarot.Backend;

namespace Tarot.Desktop;

/// <summary>Opens the window and, unless there is one to join, starts a backend beside it.</summary>
internal sealed class PlayCommand(string dataFolder, BackendOptions backendOptions, WindowSize size)
{
    private LocalBackend? _backend;

    public Uri? Server { get; init; }

    public bool Offline { get; init; }

    public bool PortWasGiven { get; init; }

    public int Run()
    {
        Directory.CreateDirectory(dataFolder);
        EngineLog.Received += Report;
        using var timings = Timings.FromEnvironment();
        // The backend starts on other cores while the window opens.
        var settings = Task.Run(ConnectAsync);
        try
        {
            using var window = new GameWindow("Tarot", size);
            timings?.Mark("window");
            using var stage = new Stage(window, TimeProvider.System, dataFolder, Folders.Assets);
            using var signals = new StopSignals(stage.Quit);
            var loop = new FrameLoop(window, stage)
            {
                FrameDrawn = timings is null ? null : took => timings.Drawn(stage, took),
            };
            stage.Run(() =>
            {
                GameRootMono.Launch(stage, settings.GetAwaiter().GetResult());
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
        var settings = ClientSettings.Load(Folders.Assets);
        if (Server is not null)
            return settings.WithBackend(Server);
        // Settings that name real servers leave the local backend out.
        if (!PortWasGiven && !new Uri(settings.Production.ApiHost).IsLoopback)
            return settings;

        var url = LocalBackend.UrlOf(backendOptions.Host, backendOptions.Port);
        if (Offline)
            return settings.WithBackend(url);
        try
        {
            _backend = await LocalBackend.StartAsync(backendOptions);
            return settings.WithBackend(_backend.Url);
        }
        catch (BackendException)
        {
            if (await LocalBackend.AnswersAtAsync(url))
                return settings.WithBackend(url);
            throw;
        }
    }
}
