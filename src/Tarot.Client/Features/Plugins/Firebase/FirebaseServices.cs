namespace Tarot.Plugins;

/// <summary>Push messages.</summary>
public interface IPushService
{
    /// <summary>Asks for the permission, then for the device's token; null when there is none to be had.</summary>
    Task<string?> RequestTokenAsync(CancellationToken cancellation);
}

/// <summary>Values that can be changed without a new version of the game.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches and activates the values; a failure leaves the earlier ones in force.</summary>
    Task FetchAsync(CancellationToken cancellation);

    string? Find(string key);
}
