using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarot.Engine;

/// <summary>The scene tree and the frame loop that runs it. A host steps it; there is one to a process at a time.</summary>
public sealed partial class Stage : IDisposable
{
    /// <summary>The area that is always visible, in canvas units. A window of another shape shows more.</summary>
    public static readonly Vector2 Canvas = new(2560, 1440);

    private const float LongestFrame = 0.25f;

    private readonly FrameContext _context = new();
    private long _lastTimestamp;
    private float _fixedStepDebt;
    private readonly HashSet<Task> _running = [];
    private readonly Queue<Delivery> _deliveries = [];
    private int _backgroundWork;
    private bool _livelyFrame = true;
    private long _lastLivelyStep = -2;
    private long _stepDue = long.MaxValue;
    private Task _turns = Task.CompletedTask;
    private TaskCompletionSource _turnsLetGo = new();

    public Stage(IPlatform platform, TimeProvider clock, string dataFolder, string assetsFolder)
    {
        if (CurrentOrNull is not null)
            throw new InvalidOperationException("The previous stage has not been disposed.");
        (Platform, Clock, DataFolder, AssetsFolder) = (platform, clock, dataFolder, assetsFolder);
        Preferences = new(Path.Combine(dataFolder, "preferences.json"));
        _lastTimestamp = clock.GetTimestamp();
        Input = new(this);
        CurrentOrNull = this;
        Resize(1280, 720);
    }

    public static Stage Current => CurrentOrNull ?? throw new InvalidOperationException("No stage is running.");

    public static Stage? CurrentOrNull { get; private set; }

    public Node Root { get; } = Node.CreateRoot();

    public IPlatform Platform { get; }

    /// <summary>Whether the host goes on stepping the stage while its window is out of sight.</summary>
    public bool RunInBackground { get; set; } = true;

    public TimeProvider Clock { get; }

    /// <summary>The chance behind what the screen leaves to it, such as how a card leans: seeded, it plays again alike.</summary>
    public Random Chance { get; set; } = new();

    public Preferences Preferences { get; }

    public Input Input { get; }

    /// <summary>Where this installation keeps its files.</summary>
    public string DataFolder { get; }

    /// <summary>The content that ships with the executable.</summary>
    public string AssetsFolder { get; }

    public int TargetFrameRate { get; set; } = 60;

    public (int Width, int Height) PixelSize { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>Something visible has changed since the stage was last drawn.</summary>
    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>
    /// The frame drawn last showed only what ornaments changed (see <see cref="Tween.AsOrnament"/>), or a single change
    /// that no motion follows, such as a picture that has arrived: a host may keep to its resting pace.
    /// </summary>
    public bool KeepsRestingPace { get; private set; }

    /// <summary>A node would ask for a frame: none is due yet, or only ornaments have asked for the one that is.</summary>
    internal bool TakesFrameRequests => !NeedsDrawing || !_livelyFrame && !Tweens.IsSteppingOrnament;

    public bool IsQuitting { get; private set; }

    /// <summary>
    /// Background results reach the frame in the order their work was started, whenever each ends, so that a run
    /// without a window plays again alike. A window delivers each as soon as it ends.
    /// </summary>
    public bool DeliversInOrder { get; set; }

    /// <summary>The result of some <see cref="Background"/> work has yet to be delivered.</summary>
    public bool IsBusy => _backgroundWork > 0;

    /// <summary>Some <see cref="Background"/> work has not ended yet.</summary>
    internal bool IsWorking
    {
        get
        {
            lock (_running)
                return _running.Count > 0;
        }
    }

    internal float Delta { get; private set; }

    internal double Elapsed { get; private set; }

    internal float RealDelta { get; private set; }

    internal double RealElapsed { get; private set; }

    internal long FrameCount { get; private set; }

    internal HookLists Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal WaitList FrameWaits { get; } = new();

    internal WaitList EndOfFrameWaits { get; } = new();

    /// <summary>
    /// Puts a node over the whole window, where it outlives changes of scene. Higher layers draw on top; the scene is
    /// layer 0.
    /// </summary>
    public Node AddPersistent(Node node, int layer = 0)
    {
        node.Persistent = true;
        return AddToLayer(node, layer);
    }

    /// <summary>Destroys what is not persistent, then shows the new scene.</summary>
    public Node ChangeScene(Node scene)
    {
        foreach (var node in Root.Children.Where(node => !node.Persistent).ToArray())
            node.Destroy();
        Invalidate();
        return AddToLayer(scene, 0);
    }

    /// <summary>Asks for the whole window to be drawn again.</summary>
    public void Invalidate()
    {
        Damage.AddWhole();
        (NeedsDrawing, _livelyFrame) = (true, true);
    }

    /// <summary>Asks for a frame that draws what the nodes marked as changed.</summary>
    internal void RequestFrame()
    {
        NeedsDrawing = true;
        _livelyFrame |= !Tweens.IsSteppingOrnament;
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>
    /// Told, on any thread, that work has been posted to the next frame, so that a host that sleeps between frames of a
    /// still screen can wake for it.
    /// </summary>
    public Action? WorkPosted
    {
        get => _context.Arrived;
        set => _context.Arrived = value;
    }

    /// <summary>
    /// How long until the step that the last one asked for (<see cref="StepDueIn"/>), none if it asked for none: a host
    /// that rests between frames steps again by then.
    /// </summary>
    public TimeSpan? StepDue =>
        _stepDue == long.MaxValue
            ? null
            : TimeSpan.FromTicks(Math.Max(0, Clock.GetElapsedTime(Clock.GetTimestamp(), _stepDue).Ticks));

    /// <summary>
    /// Tells the host, during a step, that something will change after that long which a frame must show on time, such
    /// as the next pixel that a slow countdown empties, though nothing moves till then.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void StepDueIn(TimeSpan wait)
    {
        _stepDue = Math.Min(_stepDue, Clock.GetTimestamp() + (long)(wait.TotalSeconds * Clock.TimestampFrequency));
        DueAsked++;
    }

    /// <summary>
    /// Every ornament that played in the last step told when it next changes (<see cref="StepDueIn"/>): a host that
    /// rests need not step at the ornaments' pace for them.
    /// </summary>
    public bool OrnamentsTellTheirSteps => !Tweens.HasUntimedOrnament;

    /// <summary>How many times <see cref="StepDueIn"/> has been called.</summary>
    internal long DueAsked { get; private set; }

    /// <summary>Wakes a host that rests between frames, from any thread, so that the next step comes at once.</summary>
    public void WakeUp() => _context.Arrived?.Invoke();

    /// <summary>Work has been posted that the next frame will run.</summary>
    public bool HasPostedWork => _context.HasPosted;

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs code from outside the frame as if inside it, so that what it awaits resumes on a frame.</summary>
    public T Run<T>(Func<T> code)
    {
        using var _ = _context.Enter();
        return code();
    }

    public void Run(Action code)
    {
        using var _ = _context.Enter();
        code();
    }

    public void Resize(int width, int height)
    {
        var pixels = new Vector2(Math.Max(1, width), Math.Max(1, height));
        PixelSize = ((int)pixels.X, (int)pixels.Y);
        PixelsPerUnit = Math.Min(pixels.X / Canvas.X, pixels.Y / Canvas.Y);
        Root.Size = pixels / PixelsPerUnit;
        Invalidate();
    }

    public void SetPaused(bool paused)
    {
        using var _ = _context.Enter();
        foreach (var component in Root.GetInTree<Component>().ToArray())
            if (component.IsRunning)
                EngineLog.Guard(() => component.OnPause(paused));
    }

    /// <summary>One frame, without drawing.</summary>
    public void Step()
    {
        using var _ = _context.Enter();
        _stepDue = long.MaxValue;
        AdvanceClock();
        _context.Drain();
        Input.Dispatch();
        Hooks.Run(Engine.Hooks.FirstFrame);
        for (; _fixedStepDebt >= Time.FixedDelta; _fixedStepDebt -= Time.FixedDelta)
            Hooks.Run(Engine.Hooks.FixedStep);
        Hooks.Run(Engine.Hooks.Frame);
        FrameWaits.Poll();
        Routines.Step(endOfFrame: false);
        Tweens.Step(this, Delta);
        Hooks.Run(Engine.Hooks.FirstFrame);
        Hooks.Run(Engine.Hooks.LateFrame);
        Root.UpdateLayout();
        Hooks.Run(Engine.Hooks.EndOfFrame);
        EndOfFrameWaits.Poll();
        Routines.Step(endOfFrame: true);
        Root.UpdateLayout();
        Preferences.Save();
    }

    /// <summary>Tears down the scene, then the persistent nodes from the top layer down.</summary>
    public void Dispose()
    {
        if (CurrentOrNull != this)
            return;
        using var _ = _context.Enter();
        foreach (var node in Root.Children.Reverse().OrderBy(node => node.Persistent).ToArray())
            node.Destroy();
        Root.Destroy();
        LetGoOfPixels();
        Preferences.Save();
        CurrentOrNull = null;
    }

    /// <summary>
    /// Waits until the background work started so far has ended, without delivering its results; false when some still
    /// runs after that long. A host calls it before letting go of what that work writes into.
    /// </summary>
    internal bool WaitForRunningWork(TimeSpan longest)
    {
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            // Asked again after each wait: work that ends may have started more.
            Task[] running;
            lock (_running)
                running = [.. _running.Where(work => !work.IsCompleted)];
            if (running.Length == 0)
                return true;
            var left = longest - Stopwatch.GetElapsedTime(started);
            if (
                left <= TimeSpan.Zero
                || !Task.WhenAll(running).ContinueWith(static _ => { }, TaskScheduler.Default).Wait(left)
            )
                return false;
        }
    }

    /// <summary>
    /// Starts work on the thread pool, or, with <see cref="DeliversInOrder"/>, once the last such work has ended and the
    /// host has let it go with <see cref="LetTurnsGo"/>.
    /// </summary>
    internal Task<T> StartInTurn<T>(Func<Task<T>> work)
    {
        if (!DeliversInOrder)
            return Task.Run(work);
        lock (_running)
        {
            // Whatever the last work's outcome, which its own caller hears of.
            var last = _turns.ContinueWith(static _ => { }, TaskScheduler.Default);
            var started = Task.WhenAll(last, _turnsLetGo.Task)
                .ContinueWith(_ => work(), TaskScheduler.Default)
                .Unwrap();
            _turns = started;
            return started;
        }
    }

    /// <summary>Lets the work started in turn so far begin, once its frame is over and its host ready for it.</summary>
    internal void LetTurnsGo()
    {
        TaskCompletionSource letGo;
        lock (_running)
            (letGo, _turnsLetGo) = (_turnsLetGo, new());
        letGo.TrySetResult();
    }

    internal void Track(Task work, Action deliver)
    {
        Interlocked.Increment(ref _backgroundWork);
        var delivery = new Delivery(work, deliver);
        lock (_running)
        {
            _running.Add(work);
            _deliveries.Enqueue(delivery);
        }
        work.ContinueWith(
            _ =>
            {
                lock (_running)
                {
                    _running.Remove(work);
                    delivery.IsDue = true;
                }
                Post(DeliverDue);
            },
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    /// <summary>Hands over finished work: all of it, or with <see cref="DeliversInOrder"/> only what was started first.</summary>
    private void DeliverDue()
    {
        List<Delivery> due = [];
        lock (_running)
        {
            if (DeliversInOrder)
                while (_deliveries.TryPeek(out var first) && first.IsDue)
                    due.Add(_deliveries.Dequeue());
            else
            {
                due.AddRange(_deliveries.Where(delivery => delivery.IsDue));
                var waiting = _deliveries.Where(delivery => !delivery.IsDue).ToList();
                _deliveries.Clear();
                waiting.ForEach(_deliveries.Enqueue);
            }
        }
        foreach (var delivery in due)
        {
            Interlocked.Decrement(ref _backgroundWork);
            delivery.Deliver();
        }
    }

    private sealed record Delivery(Task Work, Action Deliver)
    {
        public bool IsDue { get; set; }
    }

    private Node AddToLayer(Node node, int layer)
    {
        var active = node.Active;
        // Kept inactive until it is in place, so that its hooks find their sizes and their order.
        if (node.Parent != Root)
            node.Active = false;
        node.Fill().Layer = layer;
        node.SetParent(Root);
        node.SiblingIndex = Root.Children.Count(other => other != node && other.Layer <= layer);
        node.Active = active;
        return node;
    }

    private void AdvanceClock()
    {
        var now = Clock.GetTimestamp();
        RealDelta = (float)Clock.GetElapsedTime(_lastTimestamp, now).TotalSeconds;
        Delta = Math.Min(RealDelta, LongestFrame);
        _lastTimestamp = now;
        _fixedStepDebt += Delta;
        Elapsed += Delta;
        RealElapsed += RealDelta;
        FrameCount++;
    }
}
