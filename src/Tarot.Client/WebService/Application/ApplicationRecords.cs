namespace Com.Ondrel.WebService.Application;

/// <summary>The account's sound and music switches.</summary>
public sealed class Settings(JsonData json) : Domain<Settings>
{
    public bool EnableSound { get; set; } = json.GetInt("sound") == 1;
    public bool EnableMusic { get; set; } = json.GetInt("music") == 1;
}

/// <summary>The server's tuning of popups and reminders.</summary>
public sealed class AppConfig(JsonData json) : Domain<AppConfig>
{
    public string PopupRate { get; } = json.GetString("popupRate") ?? "";
    public int RateGame { get; } = json.GetInt("winsForRating");
    public int BindSuggestTime { get; } = json.GetInt("bindSuggestTime");
}
