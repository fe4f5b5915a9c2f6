namespace GameLogic.Version;

/// <summary>The link of this build's asset catalogue arrived.</summary>
public sealed class LoadAssetInfoCompleteEventArgs : GameEventArgs<LoadAssetInfoCompleteEventArgs>
{
    public string AssetLink { get; private set; } = "";

    public static LoadAssetInfoCompleteEventArgs Create(string assetLink) =>
        Pooled(assetLink, (e, v) => e.AssetLink = v);
}

/// <summary>The server gave no link to the asset catalogue.</summary>
public sealed class LoadAssetInfoFailEventArgs : SignalEventArgs<LoadAssetInfoFailEventArgs>;

/// <summary>The version check ended: this build is no longer supported, or a newer one exists.</summary>
public sealed class LoadCompleteEventArgs : GameEventArgs<LoadCompleteEventArgs>
{
    public bool IsDropped { get; private set; }
    public bool IsUpdated { get; private set; }

    public static LoadCompleteEventArgs Create(bool isDropped, bool isUpdated) =>
        Pooled((isDropped, isUpdated), (e, v) => (e.IsDropped, e.IsUpdated) = v);
}
