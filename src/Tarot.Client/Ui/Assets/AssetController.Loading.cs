using System.Collections;

namespace MotraGameDK.Runtime;

// Loads end on the frame thread. An unknown key gives (false, null) and a cancelled wait (true, null); only a
// damaged or unreachable asset throws.
public sealed partial class AssetController
{
    private readonly Dictionary<string, object> _loadCompleteAsset = [];

    /// <summary>Built-in keys are always there; the catalogue's are from <see cref="InitializeManifestCompleteEventArgs"/> on.</summary>
    public bool HasAsset(string key) => _builtIn.Contains(key) || _catalogue?.Contains(key) == true;

    /// <summary>Whether the key is known, answered once the catalogue has started or has failed to.</summary>
    public async Task<bool> CheckExist(string key)
    {
        await Wait.Until(() => HasAsset(key) || _catalogue is not null || Failure is not null, Destroyed);
        return HasAsset(key);
    }

    /// <summary>How far the bundle that holds the key has come, from 0 to 1; 0 for a key of no bundle.</summary>
    public float GetDownloadProgress(string key) =>
        _catalogue?.Find([key], typeof(object)) is { } entry && _catalogue.Load(entry.Bundle) is var load
            ? load.Archive.IsCompletedSuccessfully
                ? 1
                : load.Progress
            : 0;

    /// <summary>Does nothing: a loaded asset stays, cached, for the whole run. Views call it as they go.</summary>
    public void Release(string? key) { }

    /// <summary>After the first load of a key, the answer comes at once.</summary>
    public async Task<(bool isCanceled, T? asset)> LoadAsset<T>(string key, CancellationToken token = default)
        where T : class
    {
        if (_loadCompleteAsset.TryGetValue(key, out var cached))
            return (false, (T)cached);
        var catalogue = _catalogue;
        var result = await LoadAssetMatchAll<T>([key], token);
        // An asset of a catalogue that has since failed and been dropped is not kept for the next one.
        if (result.asset is null)
            return result;
        if (catalogue == _catalogue)
            _loadCompleteAsset[key] = result.asset;
        FireNow(AssetLoadSuccessEventArgs.Create(key));
        return result;
    }

    public Task<(bool isCanceled, T? asset)> LoadAssetMatchAll<T>(string key, CancellationToken token = default)
        where T : class => LoadAssetMatchAll<T>([key], token);

    /// <summary>The first asset that carries every key, such as a card's name and a style.</summary>
    public async Task<(bool isCanceled, T? asset)> LoadAssetMatchAll<T>(
        IReadOnlyList<string> keys,
        CancellationToken token = default
    )
        where T : class
    {
        if (keys is [var key] && _builtIn.Assets.TryGetValue(key, out var provide))
            return token.IsCancellationRequested ? (true, null) : (false, (T)provide());
        if (_catalogue?.Find(keys, typeof(T)) is not { } entry)
            return (false, null);
        var read = _catalogue.Read(entry, typeof(T));
        return await IsCanceled(read, token) ? (true, null) : (false, (T)read.Result);
    }

    /// <summary>Hands the user data back with the asset, so that a caller can tell its requests apart.</summary>
    public async Task<(bool isCanceled, T? asset, object? userData)> GetAssetTaskUserData<T>(
        IReadOnlyList<string> keys,
        CancellationToken token,
        object? userData
    )
        where T : class
    {
        var (isCanceled, asset) = await LoadAssetMatchAll<T>(keys, token);
        return (isCanceled, asset, userData);
    }

    /// <summary>Builds the template on the next frame and hands it over on the one after, so that a screen of many spreads its cost.</summary>
    public async Task<(bool isCanceled, Node? instance)> InstantiateAsync(
        string key,
        Node? parent,
        CancellationToken token = default
    )
    {
        if (!_builtIn.Templates.TryGetValue(key, out var build))
            return (false, null);
        if (await IsCanceled(Wait.NextFrame(token), token))
            return (true, null);
        var instance = build().Named(key);
        // The instance is handed over on the frame after the one that built it, as a catalogue hands over what it
        // instantiates, so that no frame pays both for building a large template and for what its caller does next.
        // Until then it is held switched off below its parent: a view that its caller has yet to initialise is not
        // drawn and takes no click, which would reach it before anything is injected into it.
        var active = instance.Active;
        instance.Active = false;
        instance.SetParent(parent);
        var canceled = await IsCanceled(Wait.NextFrame(token), token);
        instance.Active = active;
        return canceled ? (true, null) : (false, instance);
    }

    public async Task<(bool isCanceled, T? instance)> InstantiateAsync<T>(
        string key,
        Node? parent,
        CancellationToken token = default
    )
        where T : class
    {
        var (isCanceled, instance) = await InstantiateAsync(key, parent, token);
        return (isCanceled, instance?.Get<T>());
    }

    /// <summary>
    /// The frame-stepped scene load, for the caller to run as a routine: it waits for the load, then shows the scene.
    /// A scene that does not load ends the routine and leaves the old one in place.
    /// </summary>
    public IEnumerator LoadScene(string sceneName)
    {
        var load = InstantiateAsync(sceneName, parent: null, Destroyed);
        yield return load;
        if (!load.IsCompletedSuccessfully || load.Result is not (false, { } scene))
            yield break;
        Stage.Current.ChangeScene(scene);
        yield return Task.CompletedTask;
    }

    /// <summary>Replaces the scene; false, with the old scene left in place, when there is none of that name.</summary>
    public async Task<bool> LoadSceneAsync(string sceneName)
    {
        if (await InstantiateAsync(sceneName, parent: null, Destroyed) is not (_, { } scene))
            return false;
        Stage.Current.ChangeScene(scene);
        return true;
    }

    private static async Task<bool> IsCanceled(Task operation, CancellationToken token)
    {
        try
        {
            await Wait.Until(() => operation.IsCompleted, token);
            await operation;
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            return true;
        }
        return token.IsCancellationRequested;
    }
}
