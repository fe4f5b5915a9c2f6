namespace Com.Ondrel.Smartfox;

/// <summary>A command with its parameters.</summary>
public sealed class SFSSocketData : SocketData
{
    private static readonly DataObject _emptyParams = DataObject.Empty;
    private static int _serial;

    /// <summary>Only ever read: messages without parameters share one empty object, which refuses writes.</summary>
    public DataObject Params { get; private set; } = _emptyParams;

    public static SFSSocketData Create(string prefix, int command, DataObject? parameters = null)
    {
        var message = ReferencePool.Acquire<SFSSocketData>();
        (message.Id, message.Prefix, message.Command) = (++_serial, prefix, command);
        message.Params = parameters ?? _emptyParams;
        return message;
    }

    public override void Clear() => (Id, Prefix, Command, Params) = (0, null, 0, _emptyParams);
}
