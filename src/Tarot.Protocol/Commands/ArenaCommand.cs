/*
 * Holds the numbers that follow the full stop in an arena command's name, so FindMatch under
 * ModulePrefix.Arena is written "ar.1". They are constants, so a changed value reaches another
 * assembly only when that assembly is compiled again. The run has gaps at 8, 11, 13 and 16.
 */
namespace Tarot.Protocol;

/// <summary>The command numbers of the arena module.</summary>
public static class ArenaCommand
{
    public const int FindMatch = 1;
    public const int NotAvailable = 2;
    public const int PlayerStreakMax = 3;
    public const int StartFindMatch = 4;
    public const int MatchAccepted = 5;
    public const int StopFindMatch = 6;
    public const int ArenaMatchReady = 7;
    public const int CannotStart = 9;
    public const int AlreadyInArena = 10;
    public const int Eliminated = 12;
    public const int Warning = 14;
    public const int ArenaPublished = 15;
    public const int ArenaStarted = 17;
    public const int ArenaClosed = 18;
    public const int ArenaEnded = 19;
    public const int ArenaUnpublished = 20;
    public const int ArenaForceDisabled = 21;
    public const int ArenaUnmatchVersion = 22;
    public const int ArenaStatus = 23;
    public const int ArenaJackpot = 24;
    public const int ArenaTicketPurchased = 25;
}
