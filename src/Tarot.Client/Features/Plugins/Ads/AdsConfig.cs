namespace GameLogic.Plugin.Ads;

public sealed record FeatureConfig(string FeatureName, bool UseRewardedVideo);

/// <summary>The settings asset that says which kind of advert each feature shows.</summary>
public sealed record AdsConfig(IReadOnlyList<FeatureConfig> Configs)
{
    /// <summary>The feature's first entry decides; without one it shows a video.</summary>
    public bool UseVideo(string featureName) =>
        Configs.FirstOrDefault(config => config.FeatureName == featureName)?.UseRewardedVideo ?? true;
}
