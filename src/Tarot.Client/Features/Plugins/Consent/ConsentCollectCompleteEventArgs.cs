/*
 * Carries the player's answer to the listeners; the setter is private, so Create is where it gets
 * its value.
 */
namespace GameLogic.Analytics;

/// <summary>The player answered the consent form.</summary>
public sealed class ConsentCollectCompleteEventArgs : GameEventArgs<ConsentCollectCompleteEventArgs>
{
    public bool Accept { get; private set; }

    public static ConsentCollectCompleteEventArgs Create(bool accept) => Pooled(accept, (e, v) => e.Accept = v);
}
