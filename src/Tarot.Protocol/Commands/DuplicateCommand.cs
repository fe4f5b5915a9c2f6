/*
 * Numbers the duplicate commands under ModulePrefix.Duplicate, so JoinGame is "d.20". NotAvailable
 * and CannotStart are 23 and 24 here but 2 and 9 in ArenaCommand, so equal names do not mean equal
 * numbers.
 */
namespace Tarot.Protocol;

/// <summary>The command numbers of the duplicate module.</summary>
public static class DuplicateCommand
{
    public const int ReloadTournaments = 2;
    public const int UpdateStatus = 3;
    public const int DisableJoinTournament = 4;
    public const int RankTournament = 5;
    public const int ArchiveTournament = 6;
    public const int DisableTournament = 7;
    public const int JoinGame = 20;
    public const int NotAvailable = 23;
    public const int CannotStart = 24;
    public const int NextGameNotFound = 25;
    public const int ReloadSettings = 30;
}
