namespace MotraGameDK.Runtime;

/// <summary>The catalogue's keys are known; assets can be asked for from now on.</summary>
public sealed class InitializeManifestCompleteEventArgs : SignalEventArgs<InitializeManifestCompleteEventArgs>;

/// <summary>The download of the required labels has advanced.</summary>
public sealed class AssetLoadProgressUpdateEventArgs : GameEventArgs<AssetLoadProgressUpdateEventArgs>
{
    public int Total { get; private set; }

    /// <summary>The labels that are done, plus the share of the one under way.</summary>
    public float Complete { get; private set; }

    public static AssetLoadProgressUpdateEventArgs Create(int total, float complete) =>
        Pooled((total, complete), (e, v) => (e.Total, e.Complete) = v);
}

/// <summary>A required label or a single asset has loaded.</summary>
public sealed class AssetLoadSuccessEventArgs : GameEventArgs<AssetLoadSuccessEventArgs>
{
    public string Key { get; private set; } = "";

    public static AssetLoadSuccessEventArgs Create(string key) => Pooled(key, (e, v) => e.Key = v);
}

/// <summary>The required labels are downloaded; the start scene loads.</summary>
public sealed class InitializeSuccessEventArgs : SignalEventArgs<InitializeSuccessEventArgs>;

/// <summary>Follows <see cref="InitializeSuccessEventArgs"/>; the sign-in starts.</summary>
public sealed class RequiredAssetsDownloadedEventArgs : SignalEventArgs<RequiredAssetsDownloadedEventArgs>;
