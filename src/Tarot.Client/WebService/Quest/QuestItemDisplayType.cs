namespace Com.Ondrel.WebService.Quest;

/// <summary>Normal quests are shown as daily ones, special quests as weekly ones.</summary>
public enum QuestItemDisplayType
{
    Normal = 0,
    Special = 1,
}
