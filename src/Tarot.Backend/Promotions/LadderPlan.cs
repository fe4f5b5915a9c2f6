namespace Tarot.Backend.Promotions;

/// <summary>What a level of the ladder counts. The numbers are the client's.</summary>
public enum LadderTask
{
    WatchAdvert = 1,
    PlayGame = 2,
    WinGame = 3,
    BuyOffer = 4,
    SpinSlot = 7,
    WinSlot = 8,
    TakeChallenge = 9,
}

/// <param name="Text">The translation key of its description.</param>
/// <param name="Reward">A level that sells an offer has none: the offer's chips are its reward.</param>
public sealed record LadderLevel(
    LadderTask Task,
    string Text,
    string Image,
    int Quantity = 1,
    int Reward = 0,
    int OfferId = 0,
    int ChallengeId = 0
);

public sealed record LadderPlan(int EveryDays, LadderLevel[] Levels);
