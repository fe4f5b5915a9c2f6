namespace Tarot.Backend.Quests;

/// <summary>What counts towards a quest. The numbers travel as its game type.</summary>
public enum Deed
{
    GameWin,
    GameComplete,
    ArenaWin,
    ArenaComplete,
    SlotWin,
    SlotSpin,
    ScratchComplete,
    ScratchWin,
    DuplicateComplete,
}

/// <param name="Title">A translation key. Its "[TOTAL]" stands for the count, and its "[BET]" for the least stake.</param>
public sealed record QuestGoal(int Id, Deed Deed, int Count, int Reward, string Title, int FromBet = 0);

/// <param name="VideoRate">The percentage of a reward that is paid after a video.</param>
public sealed record QuestPlan(int VideoRate, QuestGoal[] Daily, QuestGoal[] Weekly)
{
    public IEnumerable<QuestGoal> Goals => Daily.Concat(Weekly);
}
