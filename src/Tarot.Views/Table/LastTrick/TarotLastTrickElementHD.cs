using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>Shows the head of the real card.</summary>
public sealed class TarotLastTrickElementHD : TarotLastTrickElement
{
    private readonly CardItem _card = new();

    protected override Node BuildCard() =>
        Layers(_card.Scaled(Size.X / CardItem.Size.X).Anchored(Anchors.Top)).Clipped(Space.Small);

    protected override void ShowCard(string cardName) => _card.CardName = cardName;
}
