namespace Tarot.Engine;

/// <summary>One clip's way to the sound device. It starts empty; disposing it silences it.</summary>
public interface ISoundChannel : IDisposable
{
    float Volume { set; }

    bool Paused { set; }

    /// <summary>How much is queued and not yet heard.</summary>
    float QueuedSeconds { get; }

    /// <summary>Queues the whole clip once more.</summary>
    void Queue();
}
