namespace Tarot.Protocol;

/// <summary>The command numbers of the tutorial module.</summary>
public static class TutorialCommand
{
    public const int StartGame = 1;
    public const int CompleteGame = 2;
    public const int RejoinGame = 3;
    public const int NotFound = 4;
}
