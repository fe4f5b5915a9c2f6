/*
 * Pins a real card, scaled to 0.85, by its top left corner and clips whatever runs past the frame;
 * each trick just renames that card.
 */
using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>Shows the corner of the real card.</summary>
public sealed class TarotLastTrickElementHD : TarotLastTrickElement
{
    private const float CardScale = 0.85f;

    private readonly CardItem _card = new();

    protected override Node BuildCard() =>
        Layers(_card.Scaled(CardScale).Anchored(Anchors.TopLeft)).Clipped(Space.Small);

    protected override void ShowCard(string cardName) => _card.CardName = cardName;
}
