using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tarot.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. A component that was added to no node gets one of its own when it first
/// needs it, so <c>new SeatView()</c> can stand wherever a node is expected.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public Node Node
    {
        get
        {
            if (_node is null)
                new Node(GetType().Name).Add(this);
            return _node!;
        }
    }

    /// <summary>A disabled component gets no frames, draws nothing and takes no input.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            _node?.InvalidateLayout();
            FollowNode();
        }
    }

    /// <summary>True between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Destroyed => Node.Destroyed;

    /// <summary>The node if there is one yet: for setters that run inside an object initialiser.</summary>
    protected internal Node? AttachedNode => _node;

    internal Hooks Listed { get; set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>
    /// Runs the steps up to their first yield, then once a frame. They may yield null, a task (see <see cref="Wait"/>),
    /// a tween, a routine or further steps. The routine ends when the node is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Stage.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Stage.CurrentOrNull?.Routines.StopAll(this);

    /// <summary>Takes this component off its node, which lives on.</summary>
    public void Remove()
    {
        Teardown();
        _node?.Forget(this);
    }

    /// <summary>At once when the component is put on its node, on stage or not: the place to build children.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node is first active on the stage. Children are created before their parent.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>Once for every <see cref="Time.FixedDelta"/> seconds, whatever the frame rate.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>After the frame's layout.</summary>
    protected internal virtual void OnEndOfFrame() { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>Once, on destruction, if the component was ever created.</summary>
    protected virtual void OnTeardown() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {_node.Path}.");
        _node = node;
    }

    internal void Attached()
    {
        OnAttach();
        FollowNode();
    }

    /// <summary>Runs the hooks that the node's present state calls for. A hook may change that state again.</summary>
    internal void FollowNode()
    {
        if (_node is null || IsDestroyed)
            return;
        if (_node.IsShown && !_created)
        {
            _created = true;
            EngineLog.Guard(OnCreate);
        }
        if (!_node.IsShown)
            StopAllRoutines();
        SetRunning(_node.IsShown && _enabled && !IsDestroyed);
    }

    internal void EnsureStarted()
    {
        if (_started)
            return;
        _started = true;
        OnFirstFrame();
    }

    internal void Teardown()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetRunning(false);
        StopAllRoutines();
        if (_created)
            EngineLog.Guard(OnTeardown);
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running)
            Stage.Current.Hooks.Add(this);
        EngineLog.Guard(running ? OnActivate : OnDeactivate);
    }
}
