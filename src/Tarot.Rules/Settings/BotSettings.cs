using Tarot.Rules;

namespace GameLogic.GameBot;

public enum BotGender
{
    Male,
    Female,
}

/// <summary>The face of a computer player.</summary>
public sealed record BotAvatar(int Id, string AvatarPath, BotGender Gender);

/// <summary>The computer players' faces and first names, and the percentage of a stake that each puts in the pot.</summary>
public sealed record BotSettings(
    IReadOnlyList<BotAvatar> Bots,
    IReadOnlyList<string> BotMaleNames,
    IReadOnlyList<string> BotFemaleNames,
    int BotPayPercent
)
{
    /// <summary>The settings that the catalogue ships.</summary>
    public static BotSettings Default { get; } = SettingsJson.BuiltIn<BotSettings>();

    public static BotSettings Parse(string json) => SettingsJson.Parse<BotSettings>(json);
}
