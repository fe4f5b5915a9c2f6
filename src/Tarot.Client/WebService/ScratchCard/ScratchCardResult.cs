namespace Com.Ondrel.WebService.ScratchCard;

/// <summary>What a ticket hides.</summary>
public sealed class ScratchCardResult(JsonData json) : Domain<ScratchCardResult>
{
    public int Id { get; } = json.GetInt("id");
    public ScratchTicketType TicketType { get; } = (ScratchTicketType)json.GetInt("type");
    public int Reward { get; } = json.GetInt("reward");
    public long ReceiveTime { get; } = json.GetLong("receiveTime");

    /// <summary>The symbol of each slot: an amount, or a multiplier such as "x5".</summary>
    public IReadOnlyList<string> Card { get; } = json.GetString("card") is { Length: > 0 } card ? card.Split(',') : [];
}
