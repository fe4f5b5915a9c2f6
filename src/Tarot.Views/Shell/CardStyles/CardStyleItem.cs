namespace Com.Ondrel.View.Popup;

/// <summary>A style's thumbnail: framed while it is on the preview, and ticked when it is also kept.</summary>
public sealed class CardStyleItem(string cardName, string style, Action onSelect) : BaseView
{
    private Node _tile = null!;
    private Node _select = null!;

    public void UpdateSelect(string chosenStyle, bool isKept)
    {
        _tile.Get<Box>()!.Highlight(chosenStyle == style);
        _select.Active = isKept && chosenStyle == style;
    }

    protected override Node Build() =>
        Clickable(
                "Thumbnail",
                _tile = Row(
                        0,
                        new CardPicture(cardName, 186, style, isThumbnail: true),
                        _select = Layers(Icon("check", 44))
                            .OnPill(Palette.Green)
                            .Sized(64)
                            .Pinned(Anchors.TopRight, -Space.Small, -Space.Small)
                            .Named("Selected")
                    )
                    .Padded(new(Space.Medium, Space.Small))
                    .OnTile()
            )
            .OnClick(onSelect);
}
