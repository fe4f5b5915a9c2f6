namespace GameLogic.Tutorial.Guide;

/// <summary>The bubbles of the first game, or of one tour of the home screen.</summary>
public sealed record GuideSettings(IReadOnlyList<GuideViewSettings>? GuideViewSettingsList)
{
    public int Count => GuideViewSettingsList?.Count ?? 0;

    public GuideViewSettings? GetSettings(int id) =>
        GuideViewSettingsList?.FirstOrDefault(bubble => bubble.GuideId == id);
}
