namespace Com.Ondrel.WebService;

/// <summary>One line of any leaderboard.</summary>
public interface IRankingRow
{
    int AccountId { get; }
    string Name { get; }

    /// <summary>The figure that the leaderboard ranks by.</summary>
    int Value { get; }

    /// <summary>The rank, 1 for the first.</summary>
    int Position { get; }
}

/// <summary>Reads the line that arenas, leagues and tournaments all send in the same shape.</summary>
public abstract class RankingRow<T>(JsonData json) : Domain<T>, IRankingRow
    where T : RankingRow<T>
{
    public int AccountId { get; } = json.GetInt("accountId");

    /// <summary>The name as the server sent it, or as it was last set.</summary>
    protected string RawName { get; set; } = json.GetString("name") ?? "";

    public virtual string Name
    {
        get => RawName;
        set => RawName = value;
    }

    public int Value { get; } = json.GetInt("value");
    public int Position { get; } = json.GetInt("position");
}
