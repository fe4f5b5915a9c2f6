namespace GameDK;

/// <summary>What an <see cref="EventPool{T}"/> tolerates.</summary>
[Flags]
public enum EventPoolMode
{
    Default = 0,
    AllowNoHandler = 1,
    AllowMultiHandler = 2,
    AllowDuplicateHandler = 4,
}
