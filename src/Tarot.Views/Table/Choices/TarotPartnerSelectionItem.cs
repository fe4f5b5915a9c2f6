/*
 * Draws a card as a clickable cell of a scroll list and passes itself to the owner's callback. The
 * owner assigns CardName and Selected; the cell does not change its own selection.
 */
using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>One card that the declarer may call.</summary>
public sealed class TarotPartnerSelectionItem(Action<TarotPartnerSelectionItem> onClick) : BaseView, IEnhancedScrollItem
{
    public static readonly Vector2 Size = new(264, 420);

    private const float CardScale = 0.7f;

    private readonly CardItem _card = new();
    private readonly Box _background = new() { Radius = Corners.Tile };

    public int Index { get; set; }

    public string CardName
    {
        get => _card.CardName;
        set => _card.CardName = Node.Name = value;
    }

    public bool Selected
    {
        // The colour outlasts OnDeactive, which clears the name alone, so a reused cell needs
        // Selected set again.
        set => _background.Color = value ? Palette.Gold : Palette.Raised;
    }

    public void OnDeactive() => CardName = "";

    protected override Node Build()
    {
        // The card lies over the button's background and must let the pointer through to the
        // button.
        _card.Scaled(CardScale).Node.Group.BlocksPointer = false;
        var button = Clickable("Call", Layers(_card).With(_background)).OnClick(() => onClick(this));
        return Layers(button.Fill(Space.Small));
    }
}
