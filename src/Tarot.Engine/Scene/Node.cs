using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarot.Engine;

/// <summary>A named rectangle in the scene tree. Later siblings draw above earlier ones.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private CancellationTokenSource? _destroyed;
    private bool _active = true;
    private bool _isRoot;

    public Node(string name = "", params ReadOnlySpan<Node?> children)
    {
        Name = name;
        AddChildren(children);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. An inactive node and all below it neither run, draw nor take up room.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || IsDestroyed)
                return;
            _active = value;
            InvalidateLayout();
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    }

    /// <summary>On the stage, and active like all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>For a child of the stage's root: it outlives a change of scene.</summary>
    public bool Persistent { get; set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Destroyed => IsDestroyed ? new(canceled: true) : (_destroyed ??= new()).Token;

    /// <summary>The names from the top of the tree down to here; unnamed nodes are left out.</summary>
    public string Path => string.Join('/', SelfAndAncestors().Select(n => n.Name).Where(n => n != "").Reverse());

    public int SiblingIndex
    {
        get => Parent is { } parent ? parent.PlaceOf(this) : 0;
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;
            siblings.Remove(this);
            siblings.Insert(index, this);
            // The next survey draws again those whose order among their siblings it finds changed; children moved
            // back to where they were in the same frame draw nothing again.
            Parent.ChildOrderChanged = true;
            Parent.InvalidateLayout();
        }
    }

    internal int Layer { get; set; }

    internal List<Node> ChildList => _children;

    /// <summary>
    /// Where that child lies among the children, or -1: compared by reference, which a node's equality is, without a
    /// call for each child passed, since the painter asks it along the path of each node that may hide something.
    /// </summary>
    internal int PlaceOf(Node child)
    {
        var children = CollectionsMarshal.AsSpan(_children);
        for (var i = 0; i < children.Length; i++)
            if (ReferenceEquals(children[i], child))
                return i;
        return -1;
    }

    internal static Node CreateRoot() => new() { _isRoot = true, IsShown = true };

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        RefreshShortcuts();
        component.Attached();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of this node and all below it, depth first.</summary>
    public IEnumerable<T> GetInTree<T>(bool includeInactive = false)
        where T : class
    {
        // One walk that looks at the components in place: a look-up that runs at every frame pays for each node of the
        // tree, and the chain of a query over Tree() costs several calls and an enumerator for each of them.
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            var components = node._components;
            var version = components.Count;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T match)
                    yield return match;
                if (components.Count != version)
                    throw new InvalidOperationException("The node's components changed while they were listed.");
            }
            for (var i = node._children.Count - 1; i >= 0; i--)
                if (includeInactive || node._children[i]._active)
                    pending.Push(node._children[i]);
        }
    }

    /// <summary>This node and all below it, depth first, which is the order of drawing.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                if (includeInactive || node._children[i]._active)
                    pending.Push(node._children[i]);
        }
    }

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>The first node of that name at any depth below this one, active or not.</summary>
    public Node? Find(string name) => Tree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public T AddChild<T>(T child)
        where T : Component
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Nulls are skipped, so that a template can leave a child out in one expression.</summary>
    public void AddChildren(params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(this);
    }

    /// <summary>Makes this the last child of another node, keeping its local values or else its place on screen.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.SelfAndAncestors().Contains(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }

        var pose = keepWorldPosition ? (WorldPosition, WorldScale, WorldRotation) : default;
        Unlink();
        OrderMark = -1;
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPosition)
            (WorldPosition, WorldScale, WorldRotation) = pose;
        InvalidateLayout();
        parent?.InvalidateLayout();
        RefreshShown();
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Tree(includeInactive: true).ToList();
        Parent?.InvalidateLayout();
        foreach (var node in doomed)
            (node.IsDestroyed, node.IsShown) = (true, false);
        foreach (var node in doomed)
        {
            foreach (var component in node._components.ToArray())
                component.Teardown();
            if (node._destroyed is { } source)
                EngineLog.Guard(source.Cancel);
        }
        Unlink();
    }

    /// <summary>With no delay, the node goes at the next frame.</summary>
    public void DestroyAfter(float seconds)
    {
        Later().Forget();

        async Task Later()
        {
            await Wait.Seconds(seconds, Destroyed);
            Destroy();
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Forget(Component component)
    {
        _components.Remove(component);
        RefreshShortcuts();
    }

    private void Unlink()
    {
        if (Parent is not null && Stage.CurrentOrNull is { } stage)
            stage.ForgetUnlinked(this);
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void RefreshShown()
    {
        if (IsShown == ShouldBeShown)
            return;
        // Every flag is right before the first hook runs, and hooks are free to change the tree.
        List<Component> affected = [];
        SpreadShown(affected);
        foreach (var component in affected)
            component.FollowNode();
    }

    private bool ShouldBeShown => _active && !IsDestroyed && (Parent?.IsShown ?? _isRoot);

    private void SpreadShown(List<Component> affected)
    {
        if (IsShown == ShouldBeShown)
            return;
        IsShown = !IsShown;
        foreach (var child in _children)
            child.SpreadShown(affected);
        affected.AddRange(_components);
    }
}
