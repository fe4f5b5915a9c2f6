namespace Com.Ondrel.WebService.Tournament;

/// <summary>The all-time ranking of tournament players.</summary>
public sealed class TournamentAllTimeRanks(JsonData json) : Domain<TournamentAllTimeRanks>
{
    public IReadOnlyList<TournamentRank> Ranks { get; } = json.GetList<TournamentRank>();
}
