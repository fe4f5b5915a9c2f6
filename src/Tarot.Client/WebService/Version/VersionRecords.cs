namespace Com.Ondrel.WebService.Version;

/// <summary>The current version, the newest one no longer supported, and where to get the current one.</summary>
public sealed class VersionInfo(JsonData json) : Domain<VersionInfo>
{
    public string Url { get; } = json.GetString("url") ?? "";
    public string Active { get; } = json.GetString("active") ?? "";
    public string Dropped { get; } = json.GetString("dropped") ?? "";
}

/// <summary>Where a version's asset catalogue is.</summary>
public sealed class VersionAssetInfo(JsonData json) : Domain<VersionAssetInfo>
{
    public string AssetLink { get; } = json.GetString("assetLink") ?? "";
}
