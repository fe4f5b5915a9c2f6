/*
 * Offers the reply's tiers as a list in their order, as a lookup by tier, and as bare tier
 * numbers.
 */
namespace Com.Ondrel.WebService.League;

/// <summary>The table of tiers.</summary>
public sealed class LeagueMedalList : Domain<LeagueMedalList>
{
    public LeagueMedalList(JsonData json)
    {
        MedalList = json.GetList<LeagueMedal>();
        // A repeated tier keeps its last entry, where a plain ToDictionary would throw; tiers 1,
        // 2, 2 give two medals but three Tiers.
        Medals = MedalList.GroupBy(medal => medal.Tier).ToDictionary(tier => tier.Key, tier => tier.Last());
        Tiers = [.. MedalList.Select(medal => medal.Tier)];
    }

    public IReadOnlyList<LeagueMedal> MedalList { get; }
    public IReadOnlyDictionary<int, LeagueMedal> Medals { get; }
    public IReadOnlyList<int> Tiers { get; }
}
