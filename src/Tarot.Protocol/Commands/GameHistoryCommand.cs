namespace Tarot.Protocol;

/// <summary>The command numbers of the game history module.</summary>
public static class GameHistoryCommand
{
    public const int ReceivedHistory = 31;
    public const int DeleteHistory = 42;
}
