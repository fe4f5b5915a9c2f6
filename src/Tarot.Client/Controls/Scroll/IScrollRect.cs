namespace Com.Ondrel.View.Component.Control.Scroll;

/// <summary>A scroller of clones, as <see cref="CenterModeScroll"/> needs it.</summary>
public interface IScrollRect
{
    event EventHandler? BeginMoveHandler;
    event EventHandler? BeginDragHandler;
    event EventHandler? DragHandler;
    event EventHandler? EndDragHandler;
    event EventHandler? StopScrollHandler;
    event EventHandler? DisposeHandler;

    Axis Axis { get; }

    /// <summary>Whether the clones cycle through the templates without end.</summary>
    bool IsInfinityMode { get; }

    Node ContentScroll { get; }

    Node ViewRect { get; }

    /// <summary>In order, each with the index of the template that it was made from.</summary>
    IReadOnlyList<(Node Node, int Template)> ListClone { get; }

    /// <summary>Lays the content out again around a clone that is to stay in place.</summary>
    void UpdateContent(Node? anchor = null);
}
