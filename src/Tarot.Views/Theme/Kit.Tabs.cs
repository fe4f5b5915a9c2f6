namespace Tarot.Views.Theme;

public static partial class Kit
{
    /// <summary>Tabs side by side. Nothing is selected until its <c>Index</c> is set.</summary>
    public static TabGroup TabBar(params TabElement[] tabs) =>
        Tabs(Row(Space.Tiny).Tall(FieldHeight).With(FieldFace(Corners.Button)), tabs);

    /// <summary>Tabs one under the other, for the side of a wide screen.</summary>
    public static TabGroup TabColumn(params TabElement[] tabs)
    {
        foreach (var tab in tabs)
            tab.Growing(0).Tall(FieldHeight).TabText?.Node.Parent?.Arranged(Align.Start);
        return Tabs(Column(Space.Tiny).With(FieldFace(Corners.Button)), tabs);
    }

    public static TabElement Tab(string? key = null, string? icon = null, MessageCount? badge = null) =>
        Tab(new TabElement(), key, icon, badge);

    /// <summary>Dresses a tab of a class of its own.</summary>
    public static T Tab<T>(T tab, string? key = null, string? icon = null, MessageCount? badge = null)
        where T : TabElement
    {
        var (face, label) = (new Box { Gradient = Palette.GoldFace, Radius = Corners.Field }, Strong(key).Named(""));
        (tab.TabImage, tab.TabText, tab.TabIcon) = (face, label, icon is null ? null : Icon(icon, 48));
        tab.ImageColors = (Color.White.WithAlpha(0), Color.White);
        // The text keeps one colour; the icon lights with it on the selected tab.
        (tab.TextNormalColor, tab.TextActiveColor) = tab.IconColors = (Palette.Quiet, Palette.Ivory);
        label.Node.Active = key is not null || icon is null;
        var content = Row(Space.Small, tab.TabIcon, label, badge).Padded(new(Space.Medium, 0));
        return tab.Named(key ?? icon ?? "Tab")
            .With(face)
            .LitUnderPointer(Corners.Field)
            .Growing()
            .Tall(Sizes.Touch)
            .Holding(content.Fill());
    }

    /// <summary>The room in which a group shows its pages, given in the order of its tabs. It grows.</summary>
    public static Node TabPages(TabGroup group, params TabContent[] pages)
    {
        var room = new Node("Pages").Growing();
        foreach (var page in pages)
            group.AddContent(room.AddChild(page.Fill().Hidden()));
        return room;
    }

    /// <summary>A tab that is only an icon.</summary>
    public static TabElement RoundTab(string icon)
    {
        var tab = new TabElement
        {
            TabImage = new Box { Radius = Box.Round, Border = (Palette.Hairline, Sizes.Line) },
            TabIcon = Icon(icon, 52),
            ImageColors = (Palette.Glass, Palette.Raised),
            IconColors = (Palette.Ivory, Palette.Gold),
        };
        tab.TargetGraphic = Layers(tab.TabIcon).With(tab.TabImage).Fill();
        return tab.Sized(Sizes.Touch).Holding(tab.TargetGraphic);
    }

    /// <summary>A page that needs no class of its own.</summary>
    public static TabContent TabPage(Node content) => new TabContent().Holding(content.Fill());

    /// <summary>Pages that are dragged or stepped sideways, over a row of dots.</summary>
    public static EnhancedPage Pager(params Node[] pages)
    {
        var dots = new PageStatus(() => new Box { Color = Palette.Gold, Radius = Box.Round }.Sized(20));
        Row(Space.Small).Docked(Anchors.Bottom, Space.Large).Add(dots);
        var pager = new EnhancedPage(
            index => new EnhancedPageItem().Holding(pages[index].Fill(new(0, 0, 0, Space.Huge))),
            dots
        );
        pager.Named("Pager").Holding(dots).Init(pages.Length);
        pager.Index = 0;
        return pager;
    }

    private static TabGroup Tabs(Node bar, TabElement[] tabs)
    {
        var group = bar.Named("Tabs").Padded(Space.Tiny).Add<TabGroup>();
        Array.ForEach(tabs, group.AddTab);
        return group;
    }
}
