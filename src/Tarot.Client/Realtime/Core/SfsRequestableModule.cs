namespace Com.Ondrel.Smartfox.Core;

/// <summary>Queues a request; true once it is queued.</summary>
public delegate bool SendRequestHandler(string prefix, int command, DataObject? parameters);

/// <summary>A module that also sends.</summary>
public abstract class SfsRequestableModule(string prefix) : SfsModule(prefix)
{
    /// <summary>Set by the send queue.</summary>
    public SendRequestHandler? SendRequest { get; set; }

    protected bool Send(int command, DataObject? parameters = null) =>
        SendRequest?.Invoke(Prefix, command, parameters) ?? false;
}
