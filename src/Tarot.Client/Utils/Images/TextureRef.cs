using Com.Ondrel.Utils;

namespace Com.Ondrel.Helper;

/// <summary>A downloaded picture and the count of the views that show it.</summary>
public sealed class TextureRef(string url, Picture texture, long size)
{
    private const long InUse = -1;

    public string Url => url;

    /// <summary>The bytes that it was decoded from.</summary>
    public long Size => size;

    public int Count { get; private set; }

    public bool Releasable => LastUsed != InUse;

    /// <summary>Epoch seconds at which the last view let go of it.</summary>
    public long LastUsed { get; private set; } = InUse;

    /// <summary>Takes the picture; give it back with <see cref="Release"/>.</summary>
    public Picture GetTexture()
    {
        Count++;
        CheckUnusedRef();
        return texture;
    }

    public void Release()
    {
        if (Count > 0)
            Count--;
        else
            EngineLog.Error("Trying to release unused reference");
        CheckUnusedRef();
    }

    public void CheckUnusedRef() => LastUsed = Count > 0 ? InUse : DateTimeUtils.GetGMTNowEpoch();
}

/// <summary>The picture of an address is ready.</summary>
public sealed class DownloadedImageEventArgs : GameEventArgs<DownloadedImageEventArgs>
{
    public string Url { get; private set; } = "";
    public TextureRef TextureRef { get; private set; } = null!;

    /// <summary>What the first caller gave. Later callers share the load, so match on the address.</summary>
    public object? Token { get; private set; }

    public static DownloadedImageEventArgs Create(string url, TextureRef textureRef, object? token) =>
        Pooled((url, textureRef, token), (e, v) => (e.Url, e.TextureRef, e.Token) = v);
}
