/*
 * Turns a sound request into an asset load and announces the outcome as an event. Play wraps the
 * caller's type and data in a pooled PlaySoundInfo that travels as the load's user data; OnSuccess
 * unwraps it, raises LoadSoundComplete and gives it back to the pool.
 */
using System.Runtime.CompilerServices;
using GameDK.Resource;
using LoadAssetCallbacks = GameDK.Resource.LoadAssetCallbacks;

namespace GameDK.Audio;

/// <summary>The module that loads sounds through the resource module. It plays nothing itself.</summary>
public sealed class AudioManager : GameDKModule, IAudioManager
{
    private readonly LoadAssetCallbacks _loadAssetCallbacks;

    public AudioManager() => _loadAssetCallbacks = new LoadAssetCallbacks(OnSuccess);

    public event EventHandler<LoadSoundCompleteEventArgs>? LoadSoundComplete;

    [Inject]
    private IResourceManager ResourceManager { get; set; } = null!;

    public override void Update(float elapseSeconds, float realElapseSeconds) { }

    public override void Shutdown() { }

    public void Play(string soundId, string type, object? userData) =>
        ResourceManager.LoadAsset(soundId, priority: 0, _loadAssetCallbacks, PlaySoundInfo.Create(type, userData));

    public void Pause(string soundId) { }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnSuccess(string assetName, object? asset, float duration, object? userData)
    {
        // Only loads begun by Play carry this type; anything else is ignored without an event.
        if (userData is not PlaySoundInfo info)
            return;
        try
        {
            LoadSoundCompleteEventArgs
                .Create(assetName, asset, info.Type, info.UserData)
                .Raise(this, LoadSoundComplete);
        }
        finally
        {
            // Released even when a subscriber throws, and only after Create has copied the type
            // and user data out, since a pooled info may be reused.
            ReferencePool.Release(info);
        }
    }
}
