using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.Arena;

/// <summary>An arena on offer: a timed run of games in one variant, whose prize grows with each win.</summary>
public sealed class ArenaItem(JsonData json) : Domain<ArenaItem>
{
    public int Id { get; } = json.GetInt("id");
    public int Price { get; } = json.GetInt("price");
    public int VariantId { get; } = json.GetInt("variantId");

    /// <summary>The seconds that were left when the reply was written.</summary>
    public long RemainTime { get; } = json.GetLong("remainTime");
    public ArenaStatus Status { get; } = (ArenaStatus)json.GetInt("status");

    /// <summary>The chips for a streak of one, two, three… wins.</summary>
    public IReadOnlyList<int> Prizes { get; } =
        json.GetIntArray("prizes", ',') is [_, ..] prizes
            ? prizes
            : throw new FormatException("An arena has no prizes.");

    /// <summary>When the arena ends, in local time.</summary>
    public DateTime EndTime { get; } = DateTimeUtils.FromRemain(json.GetLong("remainTime"));
}
