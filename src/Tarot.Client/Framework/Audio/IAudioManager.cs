using System.Runtime.CompilerServices;

namespace GameDK.Audio;

/// <summary>Fetches sounds for whoever plays them.</summary>
public interface IAudioManager
{
    event EventHandler<LoadSoundCompleteEventArgs>? LoadSoundComplete;

    /// <summary>Loads the sound and announces it with the given type and user data.</summary>
    void Play(string soundId, string type, object? userData);

    /// <summary>Does nothing: the module only fetches sounds, and whoever plays one pauses it.</summary>
    void Pause(string soundId);
}

/// <summary>A sound is ready to play; the asset is absent when the catalogue has none of that name.</summary>
public sealed class LoadSoundCompleteEventArgs : PooledEventArgs<LoadSoundCompleteEventArgs>
{
    public string AssetName { get; private set; } = "";
    public object? Asset { get; private set; }
    public string Type { get; private set; } = "";
    public object? UserData { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static LoadSoundCompleteEventArgs Create(string assetName, object? asset, string type, object? userData)
    {
        var e = Pooled();
        (e.AssetName, e.Asset, e.Type, e.UserData) = (assetName, asset, type, userData);
        return e;
    }
}
