/*
 * Picks the card to add to a trick already begun. Choose splits the turn by whether the hand can
 * follow the lead, must trump or may throw anything, and by whether its side already holds the
 * trick for sure. Each case is a chain of ?? in which the first card found decides, so the order
 * of the operands is the order of preference. The result is only a wish: TarotGameBot plays a
 * random playable card when it is null or not allowed.
 */
namespace GameLogic.GameBot.Model;

/// <summary>Which card a computer player adds to a trick that <paramref name="best"/> is winning.</summary>
internal sealed class FollowStrategy(SeatView seat, Card best)
{
    /// <summary>At five, a master is given away once no more than so many cards of its suit are out.</summary>
    private const int DoomedMasterLength = 6;

    private TarotGame Game => seat.Game;
    private bool IsFivePlayers => Game is TarotGameFivePlayer;
    /// <summary>
    /// Null when no trump in hand beats the best card. Over a 12, a hand of 5, 14 and 18 gives the
    /// 14; a hand of 5 and 9 gives nothing.
    /// </summary>
    private Card? LowestWinningTrump =>
        seat.GetLowestTrump(from: best.Order).When(seat.HasHigherCard(CardSuit.Trump, above: best.Order));

    public Card? Choose()
    {
        var isWinning = seat.IsVictoryTeam;
        // A trick without a lead suit yet is handled like one whose suit the hand lacks.
        if (seat.Trick.LeadSuit is not { } lead || !seat.HasSuit(lead))
        {
            if (seat.HasSuit(CardSuit.Trump))
                return isWinning ? TrumpOwnTrick() : TrumpOpponentsTrick();
            return isWinning ? ThrowPoints() : ThrowLowCard();
        }
        // Trumps must be beaten when possible, so a higher one is sought even on the side's own
        // trick; failing that on a lost trick, the excuse goes before a low trump.
        if (lead == CardSuit.Trump)
            return isWinning
                ? LowestWinningTrump ?? UnderOwnTrump()
                : OverTrump() ?? seat.Excuse ?? SparePetit(from: 1);
        return (isWinning ? GivePoints(lead) : Contest(lead)) ?? seat.GetLowestCard(lead);
    }

    /// <summary>
    /// Gives the master away once few cards of the suit are out, as it may not survive a later
    /// round: at four players with 5 out, but not with 6. Null leaves Choose to play the lowest
    /// card.
    /// </summary>
    private Card? GivePoints(CardSuit lead) =>
        KingForDeclarer(lead)
        ?? seat.GetMasterCard(lead).When(seat.OutCount(lead) <= seat.SafeSuitLength)
        ?? seat.GetFaceCardIgnoreHighestCardWithSuit(lead)
        ?? seat.Excuse.When(IsFivePlayers);

    /// <summary>
    /// Searching above the queen leaves only the king.
    /// </summary>
    private Card? KingForDeclarer(CardSuit lead) =>
        seat.IsPartner
        && seat.Trick.Winner == Game.DeclarerPosition
        && (seat.OpponentsOutOf(lead) || seat.IsOpponentsPlayed)
            ? seat.GetHighestCard(lead, above: CardRank.Dam)
            : null;

    private Card? Contest(CardSuit lead)
    {
        // Orders are compared as bare numbers, so this card surely wins only while the best card
        // is not a trump.
        var higher = seat.GetHighestCard(lead, above: best.Order);
        var master = seat.GetMasterCard(lead);
        if (!best.IsTrump)
        {
            // The called card is still to come from a friend, so the declarer's honour is safe.
            if (
                seat.IsDeclarer
                && !Game.AreSidesKnown
                && lead == Game.CalledCard?.Suit
                && seat.GetHighestCard(lead) is { IsFace: true } face
            )
                return face;
            if (higher is not null && master is not null && IsMasterSafe(lead))
                return master;
        }
        // With no trumps left against it, a master needs no further check, but a lesser honour
        // still waits until the opponents are out of the suit.
        if (seat.OpponentsOutOfTrumps || (IsFivePlayers && seat.OthersHold(CardSuit.Trump) == 0))
            return master ?? (seat.GetFaceCard(lead) ?? higher).When(seat.OpponentsOutOf(lead));
        return higher.When(!best.IsTrump && seat.IsOpponentsPlayed);
    }

    /// <summary>
    /// Counts the trick's own cards as out. At four players 5 are enough and 4 are not.
    /// </summary>
    private bool IsMasterSafe(CardSuit lead) =>
        seat.OutCount(lead) >= seat.SafeSuitLength
        && !Game.IsOutOf(seat.NextSeat, lead)
        && (IsFivePlayers || !Game.IsTeammate(seat.Position, seat.NextSeat));

    /// <summary>At five, a trick that the side holds is the moment to bring the petit home.</summary>
    private Card? UnderOwnTrump() =>
        seat.GetLowestTrump(from: 1).When(card => IsFivePlayers && card.IsPetit) ?? seat.GetLowestTrump();

    private Card? OverTrump()
    {
        // Null sends Choose on to the excuse or a low trump.
        if (LowestWinningTrump is not { } lowest)
            return null;
        if (IsFivePlayers && Game.HasBoutInTurn)
            return seat.GetHighestCard(CardSuit.Trump);
        // No opponent can overtrump any more, so the cheapest winner is enough.
        if (seat.IsOpponentsPlayed || seat.OpponentsOutOfTrumps)
            return lowest;
        // Positive means fewer big trumps than the others' average, by whole-number division: at
        // four players, holding 2 gives 9 / 3 = 3 against 2, but holding 3 gives 8 / 3 = 2 against
        // 3.
        if (seat.CompareBigCard > 0)
            return StrongTrump() ?? lowest;
        return IsFivePlayers ? lowest : seat.GetHighestCard(CardSuit.Trump);
    }

    /// <summary>The highest big trump that wins, keeping back the master and the 20.</summary>
    private Card? StrongTrump() =>
        seat.GetHighestCardIgnore(
                CardSuit.Trump,
                from: best.Order,
                [
                    .. new[] { Game.GetHighestCardInSuit(CardSuit.Trump), Game.GetSemiCardInSuit(CardSuit.Trump) }
                        .OfType<Card>()
                        .Select(card => card.Order),
                ]
            )
            .When(card => card.Order > CardRank.Ten);

    /// <summary>
    /// A low trump is enough on the side's own trick, unless the rules demand a higher one; the
    /// second search then starts at the best card.
    /// </summary>
    private Card? TrumpOwnTrick() =>
        seat.GetLowestTrump(from: 1).When(Game.PlayableCards().Contains) ?? seat.GetLowestTrump(from: best.Order);

    private Card? TrumpOpponentsTrick()
    {
        if (IsFivePlayers && best.IsTrump && LowestWinningTrump is { } winning)
            return winning;
        var isLastWord = seat.PlaysLast || seat.IsOpponentsPlayed;
        // Opponents who lack the suit may trump in turn, so the master is worth spending, but only
        // when Game.IsFaceCardPlayed.
        if (!isLastWord && seat.Trick.LeadSuit is { } lead && seat.OpponentsOutOf(lead))
            return seat.GetMasterCard(CardSuit.Trump).When(Game.IsFaceCardPlayed) ?? LowestWinningTrump ?? SparePetit();
        if (best.IsTrump)
            return LowestWinningTrump ?? SparePetit();
        // With no opponent left to play, even the petit can take the trick. From 1 and 6, the last
        // word plays the 1; earlier, the 6.
        return isLastWord ? seat.GetLowestTrump(from: 1) : SparePetit(from: 1) ?? seat.Excuse;
    }

    /// <summary>The lowest trump, but the petit only when there is no other above it.</summary>
    private Card? SparePetit(int from = 0)
    {
        // From 0 the excuse, if held, is the lowest and is returned at once; callers pass 1 to
        // keep it out.
        var lowest = seat.GetLowestTrump(from);
        return lowest is { IsPetit: true } ? seat.GetLowestTrump(from: 2) ?? lowest : lowest;
    }

    /// <summary>
    /// Honours that cannot win go first, then at five a doomed master, and only then a low card
    /// from the shortest suit.
    /// </summary>
    private Card? ThrowPoints() =>
        seat.GetFaceCardIgnoreHighestCard().FirstOrDefault()
        ?? seat.PlainSuits.Where(suit => IsFivePlayers && seat.OutCount(suit) <= DoomedMasterLength)
            .FirstCard(suit => seat.GetHighestCard(suit).When(card => card.Order == Game.HighestCardSuit(suit)))
        ?? seat.GetLowestCard(seat.GetLowestSuit());

    /// <summary>
    /// Without a suit free of face cards, the one with the most low cards can best spare one.
    /// </summary>
    private Card? ThrowLowCard() =>
        seat.GetLowestCard(seat.GetSuitNotRole() ?? seat.GetAllSuitHasRole().MaxBy(seat.CountNormalCard));
}
