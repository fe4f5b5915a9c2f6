namespace GameLogic.GameBot.Model;

public enum TableState
{
    Available,
    Start,
    End,
}

public enum PlayerState
{
    OutGame,
    Waiting,
    InGame,
}

/// <summary>The limits of a game.</summary>
public sealed record GameBet(int MaxPoint, int MaxRound);

/// <summary>The face and name of a computer player.</summary>
public sealed record AvatarBot(int Id, string FirstName, string AvatarPath);
