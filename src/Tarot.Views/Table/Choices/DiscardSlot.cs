/*
 * Holds at most one card of the discard and shows a button to take it back while it is filled.
 * Setting Card moves the card here, but clearing it moves nothing: whoever clears the slot sees to
 * where the card goes. Build must come before the first assignment, since the setter switches the
 * button.
 */
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Tarot.Card;

namespace Com.Ondrel.View.InGame.Tarot.DogDiscard;

/// <summary>One place of the discard board, with the button that takes its card back.</summary>
public sealed class DiscardSlot(Action<TarotCardItem> takeBack) : BaseView
{
    private static readonly Vector2 Size = CardItem.Size * TarotCardManager.SCALE_TABLE + new Vector2(Space.Small);

    private readonly Node _anchor = new();
    private ThemedButton _closeButton = null!;

    /// <summary>A card that is given flies here.</summary>
    public TarotCardItem? Card
    {
        get;
        set
        {
            field = value;
            _closeButton.Node.Active = value is not null;
            // The card aims at the slot's anchor and takes the table scale, from which Size is
            // also derived.
            value?.Move(new(_anchor, Scale: TarotCardManager.SCALE_TABLE), forceComplete: false);
        }
    }

    protected override Node Build() =>
        Layers(
                Icon("dog", 96, Palette.Hairline),
                _anchor,
                _closeButton = IconButton("close", Tone.Danger, Sizes.Touch)
                    .Named("TakeBack")
                    .Pinned(Anchors.BottomRight, -28, 28)
                    .Hidden()
                    .OnClick(TakeBack)
            )
            .With(
                new Box
                {
                    Color = Palette.Night,
                    Radius = Corners.Field,
                    Border = (Palette.Hairline, Sizes.Line),
                }
            );

    protected override void OnAttach()
    {
        base.OnAttach();
        Node.Sized(Size.X, Size.Y);
    }

    private void TakeBack()
    {
        // The slot does not empty itself; the owner's callback decides and then sets Card to null.
        if (Card is { } card)
            takeBack(card);
    }
}
