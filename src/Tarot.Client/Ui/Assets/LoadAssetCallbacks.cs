/*
 * Holds the callbacks of a label download, fixed at construction. The GameDK.Resource namespace
 * has a class of the same name, which ResourceController must therefore write in full.
 */
using GameDK;

namespace MotraGameDK.Runtime;

public delegate void LoadAssetStartCallback();

public delegate void LoadAssetUpdateCallback(float progress);

public delegate void LoadAssetSuccessCallback(string key);

/// <summary>What a label download tells as it goes: a label starts, advances, and finishes.</summary>
public sealed class LoadAssetCallbacks
{
    public LoadAssetCallbacks(
        LoadAssetStartCallback startCallback,
        LoadAssetUpdateCallback? updateCallback,
        LoadAssetSuccessCallback successCallback
    )
    {
        // Checked first, so when both required callbacks are null the exception names this one.
        SuccessCallback = successCallback ?? throw new GameDKException("Load asset success callback is invalid.");
        StartCallback = startCallback ?? throw new GameDKException("Load asset start callback is invalid.");
        UpdateCallback = updateCallback;
    }

    public LoadAssetStartCallback StartCallback { get; }

    /// <summary>
    /// May be null, so check it before reporting progress.
    /// </summary>
    public LoadAssetUpdateCallback? UpdateCallback { get; }

    public LoadAssetSuccessCallback SuccessCallback { get; }
}
