namespace Com.Ondrel.Smartfox.Core;

/// <summary>One feature of the realtime protocol; it receives every message of its prefix.</summary>
public interface ISfsModule
{
    string Prefix { get; }

    void OnReceivedMessage(SocketData message);

    /// <summary>Called before every connection attempt.</summary>
    void Initialize();

    /// <summary>Called at every teardown, also between two reconnection attempts.</summary>
    void Dispose();

    /// <summary>Called after <see cref="Dispose"/> when no reconnection follows: another account may log in next.</summary>
    void EndSession();
}
