using Com.Ondrel.WebService.Quest;

namespace GameLogic.Quest;

/// <summary>The icon of each kind of quest.</summary>
public static class QuestTypeSettings
{
    private static readonly Dictionary<QuestGameType, string> Icons = new()
    {
        [QuestGameType.GameWin] = "icons/trophy",
        [QuestGameType.GameComplete] = "icons/cards",
        [QuestGameType.ArenaWin] = "icons/crown",
        [QuestGameType.ArenaComplete] = "icons/swords",
        [QuestGameType.SlotWin] = "icons/clover",
        [QuestGameType.SlotSpin] = "icons/slot",
        [QuestGameType.ScratchComplete] = "icons/ticket",
        [QuestGameType.ScratchWin] = "icons/sparkles",
        [QuestGameType.DuplicateComplete] = "icons/podium",
    };

    public static Picture? GetSprite(QuestGameType type) => Icons.TryGetValue(type, out var key) ? Art.Get(key) : null;
}
