namespace Tarot.Protocol;

/// <summary>What a player does on their turn; travels as a byte.</summary>
public enum TarotPlayerAction
{
    Pass = 1,
    ChoosePartner = 9,
    Poignee = 3,
    Play = 4,
    Bid = 5,
    DogDiscard = 6,
    AddDiscardCard = 7,
    RemoveDiscardCard = 8,
}
