using Com.Ondrel.WebService.Quest;

namespace GameLogic.Quest;

/// <summary>The icon of each kind of quest, from the settings of the catalogue.</summary>
public sealed record QuestTypeSettings(IReadOnlyList<TypeSettings> Settings)
{
    public const string Key = nameof(QuestTypeSettings);

    /// <summary>The icon of the first entry of the kind; none when no entry has it.</summary>
    public Picture? GetSprite(int type) =>
        Settings.FirstOrDefault(entry => entry.Type == type) is { Icon: var icon } ? Art.Get(icon) : null;

    public Picture? GetSprite(QuestGameType type) => GetSprite((int)type);
}

/// <summary>One kind of quest and its icon.</summary>
public sealed record TypeSettings(string Name, string Icon, int Type);
