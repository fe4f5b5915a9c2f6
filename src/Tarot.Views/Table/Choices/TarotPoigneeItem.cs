/*
 * Draws one handful size as a clickable tile whose count is fixed at construction, while the owner
 * sets points and availability for each offer. A click hands the item itself to the callback, and
 * the owner decides what is highlighted. Build must run before Offer or Selected, since it assigns
 * the nodes they change.
 */
namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>The button of one size of handful: how many trumps it takes, and what it is worth.</summary>
public sealed class TarotPoigneeItem(int count, Action<TarotPoigneeItem> onClick) : BaseView
{
    private EnhancedButton _button = null!;
    private Node _tile = null!;
    private Label _points = null!;

    public int Count => count;

    public bool Selected
    {
        set => _tile.Get<Box>()!.Highlight(value);
    }

    /// <summary>
    /// Offer(20, false) shows "20pts" on a button that can't be pressed.
    /// </summary>
    public void Offer(int points, bool isEnabled) => (_points.Text, _button.IsEnable) = ($"{points}pts", isEnabled);

    protected override Node Build() =>
        _button = Clickable(
                "Size",
                _tile = Centered(
                        0,
                        Display(color: Palette.Ivory).Saying($"{count}"),
                        Caption("TAROT_POIGNEE_TRUMPS"),
                        _points = Strong(color: Palette.Gold)
                    )
                    .Padded(new(Space.Huge, Space.Tiny))
                    .OnTile()
            )
            .OnClick(() => onClick(this));
}
