namespace Tarot.Protocol;

/// <summary>The trumps in a handful at a table of four.</summary>
public enum TarotPoignee
{
    Single = 10,
    Double = 13,
    Triple = 15,
}
