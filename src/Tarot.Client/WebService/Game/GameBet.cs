namespace Com.Ondrel.WebService.Game;

/// <summary>One stake of one variant. Times are epoch milliseconds.</summary>
public abstract class GameBet
{
    public int Id { get; private set; }
    public int VariantId { get; private set; }
    public int Cost { get; private set; }

    /// <summary>A <see cref="GameBetType"/>.</summary>
    public int Type { get; private set; }

    /// <summary>A <see cref="GameBetLockStatus"/>.</summary>
    public int LockType { get; private set; }
    public long FromTime { get; private set; }
    public long ToTime { get; private set; }
    public bool Playable { get; private set; }
    public bool AllowInvitation { get; private set; }

    /// <summary>The share of all stakes that forms the pot.</summary>
    public int TablePotPercent { get; private set; }

    /// <summary>The pot's percentages by finishing rank, such as "60;30;10".</summary>
    public string? TableCreditRatio { get; private set; }
    public int NumOfPlayer { get; protected set; }

    /// <summary>The length of a game at this bet.</summary>
    public abstract int Point { get; }

    public static T Create<T>(JsonData data)
        where T : GameBet, new()
    {
        var bet = new T();
        bet.Parse(data);
        return bet;
    }

    public virtual void Parse(JsonData data)
    {
        Id = data.GetInt("id");
        VariantId = data.GetInt("variantId");
        Cost = data.GetInt("cost");
        Type = data.GetInt("type");
        LockType = data.GetInt("lockType");
        FromTime = data.GetLong("fromTime");
        ToTime = data.GetLong("toTime");
        Playable = data.GetBool("canPlay");
        AllowInvitation = data.GetBool("allowInvitation");
        TablePotPercent = data.GetInt("tablePotPercent");
        TableCreditRatio = data.TryGetString("tableCreditRatio", out var ratio) ? ratio : null;
    }

    public void UpdateBet(int lockType, long fromTime, long toTime, bool playable, bool allowInvitation) =>
        (LockType, FromTime, ToTime, Playable, AllowInvitation) = (
            lockType,
            fromTime,
            toTime,
            playable,
            allowInvitation
        );
}
