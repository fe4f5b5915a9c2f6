/*
 * Holds the gift answers, read from JSON once at construction; GiftManager copies GiftInfo's
 * values into its own state, which it then changes.
 */
namespace Com.Ondrel.WebService.Gift;

/// <summary>The player's gift limits and counters, and who is concerned.</summary>
public sealed class GiftInfo(JsonData json) : Domain<GiftInfo>
{
    public int SendLimit { get; } = json.GetInt("sendLimit");
    public int ReceiveLimit { get; } = json.GetInt("receiveLimit");
    public int SentCounter { get; } = json.GetInt("sentCounter");
    public int ReceivedCounter { get; } = json.GetInt("receivedCounter");
    /// <summary>
    /// A null array becomes an empty list, so GiftManager can copy both id lists without a null
    /// check.
    /// </summary>
    public IReadOnlyList<int> SentToIds { get; } = json.GetArray<int>("sentToIds") ?? [];
    public IReadOnlyList<int> ReceiveFromIds { get; } = json.GetArray<int>("receiveFromIds") ?? [];
}

/// <summary>The chips earned through gifts.</summary>
public sealed class GiftStatistic(JsonData json) : Domain<GiftStatistic>
{
    public int Earned { get; } = json.GetInt("earned");
}
