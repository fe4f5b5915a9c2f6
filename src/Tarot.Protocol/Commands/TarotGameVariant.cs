namespace Tarot.Protocol;

/// <summary>The number of players at a table.</summary>
public enum TarotGameVariant
{
    Any = 0,
    Three = 3,
    Four = 4,
    Five = 5,
}
