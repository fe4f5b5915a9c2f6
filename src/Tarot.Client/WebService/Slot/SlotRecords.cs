namespace Com.Ondrel.WebService.Slot;

/// <summary>The spin prices, in the order of the selector.</summary>
public sealed class SlotItem(JsonData json) : Domain<SlotItem>
{
    public IReadOnlyList<int> Prices { get; } = json.GetArray<int>("price") ?? [];
}
