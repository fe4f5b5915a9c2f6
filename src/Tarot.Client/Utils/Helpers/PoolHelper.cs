namespace Com.Ondrel.Helper;

/// <summary>Named pools of nodes, parked under an inactive holder.</summary>
public sealed class PoolHelper(Node root)
{
    private readonly Node _holder = root.AddChild(new Node("poolPace").Hidden());
    private readonly Dictionary<string, (Func<Node> Make, Stack<Node> Parked)> _pools = [];

    public void AddPool(string name, Func<Node> prototype) => _pools.TryAdd(name, (prototype, []));

    /// <summary>A parked node or a new one, named after its pool; null when there is no such pool.</summary>
    public Node? Pull(string name) =>
        !_pools.TryGetValue(name, out var pool) ? null
        : pool.Parked.TryPop(out var node) ? node
        : _holder.AddChild(pool.Make().Named(name));

    public void Push(Node node)
    {
        node.SetParent(_holder);
        if (_pools.TryGetValue(node.Name, out var pool))
            pool.Parked.Push(node);
    }

    public void Clear()
    {
        _holder.DestroyChildren();
        _pools.Clear();
    }
}
