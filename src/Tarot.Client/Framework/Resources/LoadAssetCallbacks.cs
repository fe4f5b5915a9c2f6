namespace GameDK.Resource;

public enum LoadResourceStatus : byte
{
    Success,
    NotExist,
    NotReady,
    DependencyError,
    TypeError,
    AssetError,
}

public enum LoadResourceProgress : byte
{
    Unknown,
    ReadResource,
    LoadResource,
    LoadAsset,
    LoadScene,
}

public delegate void LoadAssetSuccessCallback(string assetName, object? asset, float duration, object? userData);

public delegate void LoadAssetFailureCallback(
    string assetName,
    LoadResourceStatus status,
    string errorMessage,
    object? userData
);

public delegate void LoadAssetUpdateCallback(string assetName, float progress, object? userData);

/// <summary>Who hears about a load. An asset that the catalogue lacks is a success without an asset.</summary>
public sealed record LoadAssetCallbacks(
    LoadAssetSuccessCallback? OnSuccess,
    LoadAssetFailureCallback? OnFailure = null,
    LoadAssetUpdateCallback? OnUpdate = null
);
