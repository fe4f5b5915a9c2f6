namespace GameLogic.GameBot.Value;

/// <summary>The steps of a game. "Active" and "Selective" phases, and the partner call, wait for a seat to act.</summary>
public enum GamePhase
{
    GameStart = 0,
    RoundStart = 1,
    BiddingSelective = 2,
    BiddingSelection = 3,
    BiddingEnd = 4,
    FindingPartner = 5,
    ShowingCalledCard = 6,
    DogDiscardActive = 7,
    DogDiscardAction = 8,
    PoigneeNotifyActive = 9,
    PoigneeNotifyAction = 10,
    TurnPlayerActive = 11,
    TurnPlayerAction = 12,
    TurnEnd = 13,
    TurnLastActive = 14,
    TurnLastAction = 15,
    ShowingDogs = 16,
    RoundEnd = 17,
    GameEnd = 18,
    RevealPartner = 20,
    ReDeal = 21,
}
