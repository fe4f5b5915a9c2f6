namespace Com.Ondrel.WebService.Credit;

/// <summary>The chip balance and the VIP status.</summary>
public sealed class AccountCredit(JsonData json) : Domain<AccountCredit>
{
    public bool IsVip { get; } = json.GetBool("isVip");
    public int Credit { get; } = json.GetInt("credit");
}

/// <summary>The ruby balance.</summary>
public sealed class AccountRuby(JsonData json) : Domain<AccountRuby>
{
    public int Ruby { get; } = json.GetInt("ruby");
}
