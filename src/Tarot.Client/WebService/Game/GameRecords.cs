namespace Com.Ondrel.WebService.Game;

/// <summary>The cost of the bet suggested for a range of balances; a maximum of -1 leaves it open.</summary>
public sealed class BetRange(JsonData json) : Domain<BetRange>
{
    public int Bet { get; } = json.GetInt("bet");
    public int CreditMin { get; } = json.GetInt("creditMin");
    public int CreditMax { get; } = json.GetInt("creditMax");

    public bool Contains(int chip) => chip >= CreditMin && (chip <= CreditMax || CreditMax == -1);
}

/// <summary>The table of suggested bets; the first matching row counts.</summary>
public sealed class BetRangeList(JsonData json) : Domain<BetRangeList>
{
    public List<BetRange> Bets { get; } = json.GetList<BetRange>();
}

/// <summary>The penalty games imposed on the player, and how many of them were played.</summary>
public sealed class GameReport(JsonData json) : Domain<GameReport>
{
    public int PenaltyGame { get; } = json.GetInt("penaltyGame");
    public int PlayedGame { get; } = json.GetInt("playedGame");
}

/// <summary>The chips spent and earned at tables.</summary>
public sealed class GameStats(JsonData json) : Domain<GameStats>
{
    public int Spent { get; } = json.GetInt("spent");
    public int Earned { get; } = json.GetInt("earned");
}

/// <summary>A variant of the game; its id is its number of players.</summary>
public sealed class GameVariant(JsonData json) : Domain<GameVariant>
{
    public int Id { get; } = json.GetInt("id");
    public string Title { get; } = json.GetString("title") ?? "";
    public string Name { get; } = json.GetString("name") ?? "";
}

/// <summary>The variants on offer.</summary>
public sealed class GameVariantList(JsonData json) : Domain<GameVariantList>
{
    public List<GameVariant> Variants { get; } = json.GetList<GameVariant>();
}

/// <summary>The bets of every variant.</summary>
public sealed class GameBetList<T>(JsonData json) : Domain<GameBetList<T>>
    where T : GameBet, new()
{
    public List<T> Bets { get; } = [.. json.Elements.Select(GameBet.Create<T>)];
}
