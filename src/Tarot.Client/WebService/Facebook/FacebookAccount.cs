namespace Com.Ondrel.WebService.Facebook;

/// <summary>The picture of an account's linked login.</summary>
public sealed class FacebookAccount(JsonData json) : Domain<FacebookAccount>
{
    public string PictureUrl { get; } = json.GetString("pictureUrl") ?? "";
}
