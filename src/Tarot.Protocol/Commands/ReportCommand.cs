namespace Tarot.Protocol;

/// <summary>The command numbers of the report module.</summary>
public static class ReportCommand
{
    public const int SendReport = 1;
    public const int UpdateIds = 2;
    public const int UpdatePenaltyGame = 3;
    public const int UpdatePlayedGame = 5;
}
