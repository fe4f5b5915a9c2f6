/*
 * Adds the number of deals to the fields that GameBet parses, and rejects a bet that lacks it.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.Tarot.WebService.Game;

/// <summary>A tarot bet, whose games last a number of deals.</summary>
public sealed class TarotGameBet : GameBet
{
    private const string RoundKey = "maxRound";

    public int Round { get; private set; }
    public override int Point => Round;

    public override void Parse(JsonData data)
    {
        base.Parse(data);
        Round = data.Has(RoundKey) ? data.GetInt(RoundKey) : throw new KeyNotFoundException($"A bet lacks {RoundKey}.");
        // Needs base.Parse first, which sets VariantId: variant 5 seats 5 players.
        NumOfPlayer = VariantId;
    }
}
