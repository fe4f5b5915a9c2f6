using System.Runtime.CompilerServices;

namespace GameDK.Audio;

/// <summary>What a sound request carries through its load: the caller's sound type and data. Pooled.</summary>
public sealed class PlaySoundInfo : IReference
{
    private string _type = "";
    private object? _userData;

    public string Type => _type;

    public object? UserData => _userData;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PlaySoundInfo Create(string type, object? userData)
    {
        var info = ReferencePool.Acquire<PlaySoundInfo>();
        (info._type, info._userData) = (type, userData);
        return info;
    }

    public void Clear() => (_type, _userData) = ("", null);
}
