namespace Com.Ondrel.WebService.Arena;

/// <summary>An arena's medal table, best position first.</summary>
public sealed class ArenaMedalList(JsonData json) : Domain<ArenaMedalList>
{
    public IReadOnlyList<ArenaMedal> Medals { get; } = [.. json.GetList<ArenaMedal>().OrderBy(medal => medal.Rank)];
}
