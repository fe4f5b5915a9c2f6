namespace GameLogic.GameBot.Value;

/// <summary>What a seat can do, by its number on the wire.</summary>
public enum ActionType
{
    None = 0,
    Pass = 1,
    Capote = 2,
    Poignee = 3,
    Play = 4,
    Bid = 5,
    Discard = 6,
    Add = 7,
    Remove = 8,
    Partner = 9,
}
