namespace GameLogic.Tutorial;

/// <summary>What the tutorial asks of the practice bets.</summary>
public sealed record TutorialBetSettings(int MaximumDisplayCost, int MinimumBetPerVariant)
{
    public bool IsMaximumDisplayCost(int cost) => cost <= MaximumDisplayCost;

    public bool IsReachMinimumBetPerVariant(int count) => count >= MinimumBetPerVariant;
}
