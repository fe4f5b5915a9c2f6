/*
 * Holds one seat's place in the last-trick panel. Initialize ties it to a player and hides it;
 * OnTrickEnd then reads that player's current card, marks it if it won, and leaves the drawing to
 * the subclass through BuildCard and ShowCard.
 */
using Com.Ondrel.Smartfox.Game.Tarot;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>One seat's card in the last trick.</summary>
public abstract class TarotLastTrickElement : BaseView
{
    protected static readonly Vector2 Size = new(116, 144);

    private TarotPlayerInfo? _playerInfo;
    private Node _winnerMark = null!;

    /// <summary>
    /// Null stands for a seat nobody holds, which then stays hidden through each OnTrickEnd.
    /// </summary>
    public void Initialize(TarotPlayerInfo? playerInfo) => (_playerInfo, Node.Active) = (playerInfo, false);

    public void OnTrickEnd(int winnerId)
    {
        // The card is read from the live player info, so it must still be there when the trick's
        // end is reported. A player without one is hidden, and the old picture is left untouched.
        Node.Active = _playerInfo is { HasData: true, CurrentCard: not null };
        if (_playerInfo?.CurrentCard is not { } card)
            return;
        _winnerMark.Active = _playerInfo.PlayerId == winnerId;
        ShowCard(card);
    }

    protected abstract Node BuildCard();

    protected abstract void ShowCard(string cardName);

    protected sealed override Node Build() =>
        Layers(
            BuildCard().Sized(Size.X, Size.Y),
            _winnerMark = Layers(
                    Layers(Icon("star", 40, Palette.Ink))
                        .OnPill(Palette.Gold)
                        .Sized(52)
                        .Pinned(Anchors.TopRight, -6, -6)
                )
                .With(
                    new Box
                    {
                        Color = Color.Clear,
                        Radius = Corners.Field,
                        Border = (Palette.Gold, 8),
                    }
                )
                .Named("Winner")
                .Sized(Size.X + 14, Size.Y + 14)
        );
}
