namespace Com.Ondrel.WebService.Avatar;

/// <summary>The outcome of a purchase in the avatar shop.</summary>
public enum BoughtStatus
{
    Failed = -1,
    Complete = 0,
    OutOfStock = 1,
    NotEnoughChip = 2,
}
