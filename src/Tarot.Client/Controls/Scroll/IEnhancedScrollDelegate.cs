namespace Com.Ondrel.View.Component.Control.Scroll;

/// <summary>The data source of an <see cref="EnhancedScroll"/>.</summary>
public interface IEnhancedScrollDelegate
{
    IEnhancedScrollItem? CreateObject(EnhancedScroll scroll, Type type);

    /// <summary>The exact class of the item that shows an entry.</summary>
    Type GetType(EnhancedScroll scroll, int index);

    void SetData(EnhancedScroll scroll, IEnhancedScrollItem item, int index);

    /// <summary>A size of 0 across the list stretches the item over it.</summary>
    Vector2 GetSizeItem(EnhancedScroll scroll, int index);
}

/// <summary>A view that an <see cref="EnhancedScroll"/> reuses for one entry after another.</summary>
public interface IEnhancedScrollItem
{
    int Index { get; set; }

    Node Node { get; }

    /// <summary>The item has left the view and waits for another entry.</summary>
    void OnDeactive() { }

    void Dispose() => Node.Destroy();
}
