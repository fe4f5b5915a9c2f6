namespace Com.Ondrel.Smartfox.Core;

/// <summary>Takes requests at any time and sends each once, in order, while the session is logged in.</summary>
public sealed class SfsRequestManager
{
    private readonly Queue<SocketData> _sendQueue = new();
    private readonly IConnection _connection;
    private bool _isLogin;

    public SfsRequestManager(IEnumerable<ISfsModule> modules, IConnection connection)
    {
        _connection = connection;
        foreach (var module in modules.OfType<SfsRequestableModule>())
            module.SendRequest = SendRequest;
    }

    public IReadOnlyCollection<SocketData> SendQueue => _sendQueue;

    public bool SendRequest(string prefix, int command, DataObject? parameters)
    {
        _sendQueue.Enqueue(SFSSocketData.Create(prefix, command, parameters));
        return true;
    }

    public void Initialize() => _isLogin = true;

    public void Dispose() => _isLogin = false;

    /// <summary>Drops the waiting requests, which must not be sent in the name of the next account.</summary>
    public void EndSession()
    {
        while (_sendQueue.TryDequeue(out var request))
            ReferencePool.Release(request);
    }

    public void Process()
    {
        while (_isLogin && _sendQueue.TryPeek(out var request) && _connection.Send(request))
            ReferencePool.Release(_sendQueue.Dequeue());
    }
}
