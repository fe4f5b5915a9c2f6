/*
 * Serves the variants, bets and suggestions of the bets seed to clients, and hands a single bet to
 * other code through Get, which accepts any type when none is named.
 */
using System.Text.Json;

namespace Tarot.Backend.Bets;

/// <summary>The variants and their bets.</summary>
public sealed class BetCatalogue(Assets assets) : IFeature
{
    private readonly Seed _seed = assets.Seed<Seed>("bets");

    public IReadOnlyList<Bet> All => _seed.Bets;

    public void Declare(FeatureSetup setup)
    {
        setup.Get("game/variant", _ => _seed.Variants);
        setup.Get("game/bet", _ => All.Select(Describe));
        setup.Get("game/bet/range", _ => _seed.Suggestions);
    }

    /// <summary>The bet, or a refusal when there is none of that id among the given types.</summary>
    public Bet Get(int id, params BetType[] types) =>
        All.FirstOrDefault(bet => bet.Id == id && (types is [] || types.Contains(bet.Type)))
        ?? throw RefusedException.NotFound();

    /// <summary>
    /// The client's form of a bet. The variant id is the number of seats, and the shares become one
    /// text, so 70 and 30 are sent as "70;30".
    /// </summary>
    private static object Describe(Bet bet) =>
        new
        {
            bet.Id,
            bet.Name,
            variantId = bet.Seats,
            bet.Cost,
            bet.Type,
            lockType = 0,
            fromTime = 0,
            toTime = 0,
            canPlay = true,
            allowInvitation = bet.Type is BetType.Normal or BetType.Premium,
            tablePotPercent = bet.PotPercent,
            tableCreditRatio = string.Join(';', bet.Shares),
            maxRound = bet.Rounds,
        };

    /// <summary>
    /// Variants and suggestions stay raw JSON because they are passed on as they are; the bets are
    /// typed since Get searches them.
    /// </summary>
    private sealed record Seed(JsonElement Variants, JsonElement Suggestions, Bet[] Bets);
}
