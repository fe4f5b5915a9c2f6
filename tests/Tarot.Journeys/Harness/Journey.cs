using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Tarot.Backend;
using Tarot.Backend.Accounts;
using Tarot.Backend.Avatars;
using Tarot.Backend.Bonuses;

namespace Tarot.Journeys;

/// <summary>
/// The whole client without a window, against a real backend on a free port. Both run on one fake clock, which stands
/// still while anything is on the wire. Any error in the log that the journey does not expect fails it.
/// </summary>
public sealed partial class Journey : IAsyncDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(50);

    /// <summary>JOURNEY_CULTURE=en-US in the environment starts the client as on an English system.</summary>
    private static readonly string SystemCulture = Environment.GetEnvironmentVariable("JOURNEY_CULTURE") ?? "fr-FR";
    private static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(250);

    private readonly TempFolder _data = new();
    private readonly ConcurrentQueue<string> _backendErrors = [];
    private readonly List<string> _expectedErrors = [];
    private readonly JourneyOptions _options;
    private LocalBackend? _backend;
    private Uri? _url;

    private Journey(JourneyOptions options)
    {
        _options = options;
        Clock = new(options.Now);
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>The language of the system that the client runs on.</summary>
    public string Culture => _options.Culture ?? SystemCulture;

    public HeadlessHost Host { get; private set; } = null!;

    public LocalBackend Backend => _backend ?? throw new InvalidOperationException("The backend is stopped.");

    /// <summary>The client's data folder; the backend's is "backend" inside it.</summary>
    public string DataFolder => _data.Path;

    /// <summary>Starts backend and client on an empty data folder, and runs no frame yet.</summary>
    public static async Task<Journey> Start(JourneyOptions? options = null)
    {
        var journey = new Journey(options ?? new());
        await journey.StartBackend();
        options?.Arrange?.Invoke(journey.Backend);
        journey.StartClient();
        return journey;
    }

    /// <summary>A controller, or anything else that the client's container holds.</summary>
    public T Get<T>()
        where T : class => GlobalManager.Container.Build<T>()!;

    /// <summary>Calls into the client as its own frame would. For arranging, and for what no button leads to.</summary>
    public Task Do(Action action)
    {
        Host.Stage.Run(action);
        return Step();
    }

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string part) => _expectedErrors.Add(part);

    public Task Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            CheckLog();
        }
        return Task.CompletedTask;
    }

    /// <summary>Steps frames until the condition holds. Beyond the first seconds the frames are long ones.</summary>
    public async Task Until(
        Func<bool> condition,
        double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var started = Clock.GetUtcNow();
        while (!Host.Stage.Run(condition))
        {
            var waited = (Clock.GetUtcNow() - started).TotalSeconds;
            if (waited > seconds)
                Fail($"Still not so after {seconds} s: {what}");
            Host.FrameTime = waited < 1.5 ? Frame : LongFrame;
            await Step();
        }
        Host.FrameTime = Frame;
    }

    /// <summary>Lives through that much time, frame by frame.</summary>
    public Task Wait(double seconds)
    {
        var end = Clock.GetUtcNow().AddSeconds(seconds);
        return Until(() => Clock.GetUtcNow() >= end, seconds + 1);
    }

    /// <summary>Closes the client, lets time pass at once, and starts the client again on the same data.</summary>
    public Task Restart(TimeSpan after = default, Action? whileClosed = null)
    {
        var accountId = AccountId;
        StopClient();
        // The backend hears of the closed link before the time passes, as it would on a real clock.
        if (!SpinWait.SpinUntil(() => _backend?.TrafficOf(accountId) is null, TimeSpan.FromSeconds(30)))
            Fail("The backend never heard that the client had closed.");
        Clock.Advance(after);
        whileClosed?.Invoke();
        StartClient();
        return Step();
    }

    /// <summary>Starts the backend again, on its port and its data.</summary>
    public async Task StartBackend()
    {
        _backend = await LocalBackend.StartAsync(
            new()
            {
                DataFolder = _data.File("backend"),
                AssetsFolder = Repository.Assets,
                Port = _url?.Port ?? 0,
                SkipTutorial = _options.SkipTutorial,
                Clock = Clock,
                Seed = _options.Seed,
                OnError = error => _backendErrors.Enqueue($"backend: {error}"),
            }
        );
        _url = _backend.Url;
        if (_options.HasAvatar)
        {
            var wardrobe = _backend.With((Wardrobe service) => service);
            _backend.With(
                (Signals signals) => signals.Listen<AccountCreated>(created => wardrobe.MarkChosen(created.AccountId))
            );
        }
        if (!_options.WelcomeBonus)
            _backend.With((WelcomeGift gift) => gift.Offer = new(RewardLimit: 0));
    }

    /// <summary>Drops the player's realtime connection as a failing network would, and waits until the client knows.</summary>
    public void CutLink()
    {
        var socket = GlobalManager.sfManager?.Socket;
        if (Backend.TrafficOf(AccountId) is null || socket is not { IsConnected: true })
            return;
        Backend.Cut(AccountId);
        if (!SpinWait.SpinUntil(() => !socket.IsConnected, TimeSpan.FromSeconds(30)))
            Fail("The client never heard that its link was cut.");
    }

    public async Task StopBackend()
    {
        var backend = _backend;
        _backend = null;
        await (backend?.DisposeAsync() ?? ValueTask.CompletedTask);
    }

    public async ValueTask DisposeAsync()
    {
        Host.Dispose();
        await StopBackend();
        _data.Dispose();
        CheckLog();
    }

    private void StartClient()
    {
        // The game takes its first language from the system's.
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.GetCultureInfo(Culture);
        Stage.CurrentOrNull?.Dispose();
        Host = new(_data.Path, Repository.Assets, Clock, Clock.Advance)
        {
            FrameTime = Frame,
            HoldsClock = () => IsInFlight() || GlobalManager.sfManager?.Socket is { HasPendingEvents: true },
            IsInFlight = IsInFlight,
        };
        // The screen's chance is seeded as the backend's is, so that a journey plays again alike.
        Host.Stage.Chance = new(_options.Seed);
        Host.Stage.Resize(ScreenSize.Width, ScreenSize.Height);
        Host.Stage.Run(() =>
            GameRootMono.Launch(Host.Stage, ClientSettings.Load(Repository.Assets).WithBackend(_url!))
        );
    }

    private void StopClient()
    {
        Host.Dispose();
        CheckLog();
    }

    /// <summary>Whether the realtime link has something on the way, in either direction.</summary>
    private bool IsInFlight()
    {
        var socket = GlobalManager.sfManager?.Socket;
        if (socket is { IsConnecting: true })
            return true;
        var isLinked = socket is { IsConnected: true };

        // Asked twice: the backend may have read the client's last frame and not yet answered it. Its loop is let finish
        // even with no link, for it may be setting an alarm by the clock that is about to move. A link that the client
        // has lost is in flight until the backend has let go of it too, at this moment of the clock and no later one.
        if (isLinked && !CountsAgree())
            return true;
        _backend?.SettleAsync().Wait();
        return isLinked ? !CountsAgree() : _backend?.TrafficOf(AccountId) is not null;

        // Only a link that may be the player's own: a scripted player's counts may happen to be the same.
        bool CountsAgree()
        {
            var accountId = AccountId;
            return _backend?.Connections.Any(link =>
                    (link.AccountId ?? accountId) == accountId
                    && (link.Received, link.Sent) == (socket!.FramesSent, socket.FramesReceived)
                ) == true;
        }
    }

    private void CheckLog()
    {
        if (Host.Errors.Count + Host.Warnings.Count == 0 && _backendErrors.IsEmpty)
            return;
        List<string> faults =
        [
            .. Host.Errors,
            .. Host.Warnings.Where(warning => warning.Contains(Com.Ondrel.Language.LanguageManager.MissingText)),
            .. _backendErrors,
        ];
        Host.Errors.Clear();
        Host.Warnings.Clear();
        _backendErrors.Clear();
        faults.RemoveAll(fault => _expectedErrors.Any(fault.Contains));
        if (faults.Count > 0)
            Fail(string.Join("\n\n", faults.Distinct()));
    }
}
