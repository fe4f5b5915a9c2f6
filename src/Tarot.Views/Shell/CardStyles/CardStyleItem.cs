/*
 * Shows one card style as a clickable tile and hands a click to the callback it was given. It
 * keeps no choice of its own: the tick changes when UpdateSelect is called.
 */
namespace Com.Ondrel.View.Popup;

/// <summary>A style's thumbnail, ticked when it is the one kept.</summary>
public sealed class CardStyleItem(string cardName, string style, Action onSelect) : BaseView
{
    private Node _select = null!;

    /// <summary>
    /// Needs Build to have set _select. A player without VIP sees no tick, even on the style being
    /// tried.
    /// </summary>
    public void UpdateSelect(string chosenStyle, bool isKept) => _select.Active = isKept && chosenStyle == style;

    protected override Node Build() =>
        Clickable(
                "Thumbnail",
                Row(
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
