/*
 * Immutable values that ArenaManager hands to its listeners: the message records hold the fields,
 * and most Args records wrap one message for an event.
 */
namespace Com.Ondrel.Smartfox.Arena;

public sealed record MatchAcceptedMessage(int PrizeNext, int Streak);

public sealed record EliminatedMessage(int ArenaId, bool IsShowMessage);

/// <summary>
/// Both values are ints, so swapped positional arguments would still compile; name them when
/// constructing.
/// </summary>
public sealed record WarningMessage(int MaxWarning, int CurrentWarning);

/// <summary>
/// Holds the search state after the server's answer has been applied.
/// </summary>
public sealed record StatusCheckMessage(bool IsFidingMatch);

public sealed record MatchReadyMessage(int ArenaId, int TimeOut);

/// <summary>Whether the search goes on after a match could not start ("b").</summary>
public sealed record CannotStartMessage(bool IsContinue);

public sealed record ArenaJackpotMessage(int ArenaId, int AccountId, int Jackpot);

public sealed record MatchAcceptedArgs(MatchAcceptedMessage Message);

public sealed record ArenaWarningArgs(WarningMessage Message);

public sealed record ArenaEliminatedArgs(EliminatedMessage Message);

public sealed record ArenaJackpotArgs(ArenaJackpotMessage Message);

public sealed record StatusCheckArgs(StatusCheckMessage Message);

public sealed record MatchReadyArgs(MatchReadyMessage Message);

/// <summary>
/// Carries the flag directly, without a message record around it.
/// </summary>
public sealed record CannotStartGameArgs(bool IsContinue);

/// <summary>The seconds that the current search has lasted.</summary>
public sealed record ArenaFindMatchTimerUpdateArgs(int Time);
