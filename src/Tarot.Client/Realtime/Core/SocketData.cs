namespace Com.Ondrel.Smartfox;

/// <summary>One command of one module. It is pooled: a handler copies what it needs and never keeps it.</summary>
public abstract class SocketData : IReference
{
    public int Id { get; protected set; }
    public int Command { get; protected set; }

    /// <summary>None while the message lies in the pool.</summary>
    public string? Prefix { get; protected set; }

    /// <summary>The name on the wire, such as "g.1".</summary>
    public string FullCommand => new CommandName(Prefix ?? "", Command).ToString();

    public abstract void Clear();
}
