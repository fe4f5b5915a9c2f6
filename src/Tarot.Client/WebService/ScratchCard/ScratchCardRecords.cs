namespace Com.Ondrel.WebService.ScratchCard;

/// <summary>The offer of one ticket type; sold out until its expire time, in epoch milliseconds.</summary>
public sealed class ScratchCard(JsonData json) : Domain<ScratchCard>, IProduct
{
    public int Id { get; } = json.GetInt("id");
    public string PackageId { get; } = json.GetString("packageId") ?? "";
    public float Price { get; } = json.GetFloat("price");
    public int Cost { get; } = json.GetInt("cost");
    public int Quantity { get; } = json.GetInt("quantity");
    public int AdsView { get; } = json.GetInt("adsView");
    public int AdsViewCount { get; } = json.GetInt("adsViewCount");
    public bool CanViewAds { get; } = json.GetBool("canViewAds");
    public long ExpireTime { get; } = json.GetLong("resetTime");
    public string Link { get; } = json.GetString("link") ?? "";
}

/// <summary>A ticket that the player owns.</summary>
public sealed class ScratchCardBoughtTicket(JsonData json) : Domain<ScratchCardBoughtTicket>
{
    public int Id { get; } = json.GetInt("id");
    public ScratchTicketType TicketType { get; } = (ScratchTicketType)json.GetInt("type");
    public long ReceiveTime { get; } = json.GetLong("receiveTime");
}

/// <summary>The player's tickets of one type.</summary>
public sealed class ScratchCardBoughtTicketList(JsonData json) : Domain<ScratchCardBoughtTicketList>
{
    public IReadOnlyList<ScratchCardBoughtTicket> Items { get; } = json.GetList<ScratchCardBoughtTicket>();
}

/// <summary>A web checkout session for a ticket.</summary>
public sealed class ScratchCardStripe(JsonData json) : Domain<ScratchCardStripe>
{
    public string SessionUrl { get; } = json.GetString("sessionUrl") ?? "";
}
