/*
 * Names the server's gameType numbers, which Quest casts directly; Unknown applies when none can
 * be read.
 */
namespace Com.Ondrel.WebService.Quest;

/// <summary>What counts towards a quest.</summary>
public enum QuestGameType
{
    Unknown = -1,
    GameWin = 0,
    GameComplete = 1,
    ArenaWin = 2,
    ArenaComplete = 3,
    SlotWin = 4,
    SlotSpin = 5,
    ScratchComplete = 6,
    ScratchWin = 7,
    DuplicateComplete = 8,
}
