namespace Com.Ondrel.View.Component;

/// <summary>Remembers which items of a list have played their effect, since their rows are recycled.</summary>
public sealed class ListItemEffectMarker
{
    private readonly HashSet<int> _itemIds = [];

    /// <summary>True only the first time.</summary>
    public bool MarkEffect(int itemId) => _itemIds.Add(itemId);

    public void Reset() => _itemIds.Clear();
}
