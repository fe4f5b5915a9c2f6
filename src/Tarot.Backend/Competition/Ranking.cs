namespace Tarot.Backend.Competition;

/// <summary>A line of a ranking, as the client reads it; the first has position 1.</summary>
public sealed record Rank(int AccountId, string Name, int Value, int Position)
{
    internal bool IsPerson => RivalId.AvatarOf(AccountId) is null;
}

public sealed record RankPage(int Total, int Offset, IReadOnlyList<Rank> List);

/// <summary>A board at one moment, best first.</summary>
public sealed class Ranking(IReadOnlyList<Rank> ranks)
{
    public const int LongestPage = 100;

    public IEnumerable<Rank> People => ranks.Where(rank => rank.IsPerson);

    public Rank? Of(int accountId) => ranks.FirstOrDefault(rank => rank.AccountId == accountId);

    public RankPage Page(int offset, int limit) => new(ranks.Count, offset, [.. ranks.Skip(offset).Take(limit)]);

    /// <summary>The page that a call's "offset" and "limit" ask for.</summary>
    public RankPage Page(WebCall call) => Page(call.Int("offset"), call.Int("limit", 1, LongestPage));

    /// <summary>The page that holds a player, or the first.</summary>
    public RankPage PageOf(int accountId, int limit) =>
        Page(((Of(accountId)?.Position ?? 1) - 1) / limit * limit, limit);
}
