namespace Com.Ondrel.WebService.Totem;

/// <summary>The chips that the next advert pays; durations are seconds.</summary>
public sealed class Totem(JsonData json) : Domain<Totem>
{
    public int Value { get; } = json.GetInt("value");
    public int Cooldown { get; } = json.GetInt("cooldown");
    public int LimitCount { get; } = json.GetInt("limitCount");
    public int Count { get; } = json.GetInt("count");
    public long RemainTime { get; } = json.GetLong("remainTime");
}
