namespace Tarot.Protocol;

/// <summary>The command numbers of the game module that any card game has.</summary>
public static class GameCommand
{
    public const int None = -1;
    public const int Rejoin = 0;
    public const int TakeAction = 1;
    public const int CommandBatch = 5;
    public const int GameStart = 6;
    public const int RoundStart = 7;
    public const int RoundEnd = 8;
    public const int GameEnd = 10;
    public const int PlayerActive = 11;
    public const int PlayerAction = 12;
    public const int PlayerInactive = 24;
    public const int TakeActionFailed = 25;
}
