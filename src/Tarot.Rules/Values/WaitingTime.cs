namespace GameLogic.GameBot.Value;

/// <summary>The ids of the phase times; the settings file uses their numbers.</summary>
public enum WaitingTime
{
    NetworkLag = 0,

    /// <summary>A count, not a time: after so many turns in a row played for him, a player is told he is idle.</summary>
    PlayerAutoAction = 1,
    NPCAction = 2,
    TrickEnd = 3,
    RoundEnd = 4,
    GameEnd = 5,
    BiddingEnd = 6,
    RoundStart = 7,
    Reshuffle = 8,
    PlayerBiddingActive = 9,
    PlayerBiddingAction = 10,
    PlayerPlayCardActive = 11,
    PlayerPlayCardAction = 12,
    PlayerDogSelective = 13,
    PlayerDogSelection = 14,
    PlayerPoigneeSelective = 15,
    PlayerPoigneeSelection = 16,
    ShowingDogs = 17,
    FindingPartner = 18,
    ShowingCalledCard = 19,
    RevealPartner = 20,
    ReDeal = 21,
}
