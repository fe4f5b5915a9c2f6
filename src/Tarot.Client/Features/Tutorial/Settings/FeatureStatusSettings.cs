namespace GameLogic.Tutorial;

public enum FeatureStatus
{
    /// <summary>Stays as it is.</summary>
    None = -1,
    Show,
    Fade,
    Hide,
}

public sealed record FeatureStatusData(int Stage, FeatureStatus Status);

/// <summary>How a feature shows at each stage of the tutorial.</summary>
public sealed record FeatureStatusSettings(IReadOnlyList<FeatureStatusData> StatusList)
{
    public FeatureStatusData? GetFromStage(int stage) => StatusList.FirstOrDefault(row => row.Stage == stage);
}
