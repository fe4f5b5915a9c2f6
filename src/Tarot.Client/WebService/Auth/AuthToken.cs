namespace Com.Ondrel.WebService.Auth;

/// <summary>A sign-in: the session's token, and the long-lived text that the next start reconnects with.</summary>
public sealed class AuthToken(JsonData json) : Domain<AuthToken>
{
    public string Token { get; } = json.GetString("token") ?? "";
    public string RememberMe { get; } = json.GetString("rememberMe") ?? "";
    public int AccountId { get; } = json.GetInt("accountId");
}
