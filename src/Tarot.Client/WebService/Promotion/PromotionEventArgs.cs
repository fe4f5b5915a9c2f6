namespace Com.Ondrel.WebService.Promotion;

/// <summary>Names an offer to a plain event handler.</summary>
public sealed class PromotionEventArgs(int id) : EventArgs
{
    public int Id => id;
}

/// <summary>Tells a plain event handler whether an offer can still be bought.</summary>
public sealed class CheckAvailableArgs(int itemId, bool isAvailable) : EventArgs
{
    public int ItemId => itemId;
    public bool IsAvailable => isAvailable;
}
