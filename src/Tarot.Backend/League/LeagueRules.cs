using Tarot.Backend.Competition;

namespace Tarot.Backend.League;

/// <summary>The league's seed data.</summary>
/// <param name="BoostRefusals">How often a boost may be declined before a session offers no more.</param>
public sealed record LeagueRules(
    int Days,
    int[] PointsByPlace,
    int LeavePenalty,
    int BoostsPerDay,
    int BoostRefusals,
    LeagueTier[] Tiers
)
{
    public const int PlacesPerBand = 20;
    private const int StarsPerTier = 3;

    public LeagueTier TierOf(LeagueStanding standing) => Tiers[standing.Tier - 1];

    /// <summary>The first band of a division gains a star and the last loses one; stars carry over into tiers.</summary>
    public IReadOnlyList<LeagueBand> BandsOf(LeagueStanding standing)
    {
        var rubies = TierOf(standing).Rubies;
        return
        [
            .. rubies.Select(
                (amount, band) =>
                    new LeagueBand(
                        amount,
                        Moved(
                            standing,
                            band == 0 ? 1
                                : band == rubies.Length - 1 ? -1
                                : 0
                        )
                    )
            ),
        ];
    }

    private LeagueStanding Moved(LeagueStanding from, int stars)
    {
        var level = Math.Clamp(
            (from.Tier - 1) * StarsPerTier + from.Star - 1 + stars,
            0,
            Tiers.Length * StarsPerTier - 1
        );
        return new(level / StarsPerTier + 1, level % StarsPerTier + 1);
    }
}

/// <param name="Rubies">What each band of a division wins.</param>
public sealed record LeagueTier(string Image, int[] Rubies, Rivals Rivals)
{
    public int RoomForPeople => Rubies.Length * LeagueRules.PlacesPerBand - Rivals.Count;
}

/// <summary>Both are counted from 1.</summary>
public sealed record LeagueStanding(int Tier, int Star);

public sealed record LeagueBand(int Rubies, LeagueStanding Standing);
