using Com.Ondrel.View;

namespace Tarot.Views.Theme;

// Whatever scrolls grows to fill its column. Its bar hangs just outside it, so that its rows line up with their neighbours.
public static partial class Kit
{
    private const float ScrollbarRoom = Space.Medium;
    private const float ThumbWidth = 10;

    /// <summary>
    /// A list of any length: <c>ListOf(140, () => new FriendRow(), (FriendRow row, Friend friend) => row.Show(friend))</c>.
    /// It is loading until it is given its items. A row that is a view is initialised for you.
    /// </summary>
    /// <param name="rowLength">The height of a row; its width in a horizontal list.</param>
    public static ItemList<TItem> ListOf<TItem, TRow>(
        float rowLength,
        Func<TRow> makeRow,
        Action<TRow, TItem> bind,
        string emptyKey = ListStatus.EmptyKey,
        string emptyIcon = ListStatus.EmptyIcon,
        int columns = 1,
        Axis axis = Axis.Vertical
    )
        where TRow : SceneComponent
    {
        var list = new ItemList<TItem>(
            axis,
            columns,
            makeRow,
            (row, item) => bind((TRow)row, item),
            new(emptyKey, emptyIcon)
        );
        (list.LengthOf, list.Spacing) = (_ => rowLength, Space.Small);
        return WithScrollbar(list).Named("List").Holding(list.Status.Fill());
    }

    /// <summary>A recycling list for a data source of your own. Lay a <see cref="ListStatus"/> over it.</summary>
    public static EnhancedScroll ScrollList(Axis axis = Axis.Vertical, float gap = Space.Small) =>
        WithScrollbar(new EnhancedScroll(axis) { Spacing = gap }).Named("List");

    /// <summary>Makes and initialises a row for such a list, from the class of a view that is a list item.</summary>
    public static IEnhancedScrollItem NewRow(this EnhancedScroll list, Type type)
    {
        var row = list.Content.AddChild((BaseView)Activator.CreateInstance(type)!);
        row.Init();
        return (IEnhancedScrollItem)row;
    }

    /// <inheritdoc cref="ScrollList"/>
    public static RecyclingList CellList(Axis axis = Axis.Vertical, float gap = Space.Small) =>
        WithScrollbar(new RecyclingList(axis) { Spacing = gap }).Named("List");

    /// <summary>A strip that settles with one item in its middle.</summary>
    public static EnhancedScroll Carousel(float gap = Space.Medium) =>
        new EnhancedScroll(Axis.Horizontal)
        {
            Spacing = gap,
            Snap = true,
            KeepForSnap = true,
            VelocityToSnap = 600,
            SnapTime = Motion.Slow,
        }
            .Named("Carousel")
            .Growing();

    /// <summary>Lets a column, or a row, be longer than its room.</summary>
    public static ScrollArea Scrolling(Node content, Axis axis = Axis.Vertical)
    {
        var area = WithScrollbar(new ScrollArea(axis));
        area.Content.AddChild(content.Fill());
        return area;
    }

    private static T WithScrollbar<T>(T area)
        where T : ScrollArea
    {
        var thumb = new Box { Color = Palette.Quiet, Radius = Box.Round }.Sized(ThumbWidth);
        var bar = new ScrollbarAutoHide(area, thumb).Named("Scrollbar");
        if (area.Axis == Axis.Vertical)
            bar.Docked(Anchors.Right, ScrollbarRoom).At(ScrollbarRoom, 0);
        else
            bar.Docked(Anchors.Bottom, ScrollbarRoom).At(0, -ScrollbarRoom);

        area.Node.ClipRadius = null;
        return area.Holding(Layers(area.Content).Fill().Clipped(), bar).Growing();
    }
}
