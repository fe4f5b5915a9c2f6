using GameLogic.GameBot.Model;

namespace Tarot.Backend.Tables;

/// <summary>A player is about to be shown a table, on sitting down or on rejoining; features may add to the message.</summary>
public sealed record ShowingTable(Table Table, PlayerSeat Seat, DataObject Message);

public sealed record PlayerSeated(Table Table, PlayerSeat Seat);

/// <param name="Forfeited">The game was running: the stake is lost, and the player will have no result.</param>
public sealed record PlayerLeft(Table Table, PlayerSeat Seat, bool Forfeited);

/// <summary>The stakes are paid, and the first deal comes next.</summary>
public sealed record GameStarting(Table Table);

/// <summary>A round was scored. The game holds its contract, sides and score only while the signal is raised.</summary>
public sealed record RoundEnded(Table Table, TarotGame Game);

/// <summary>A player's result is about to be sent; features may add to its record.</summary>
public sealed record GameEnding(Table Table, PlayerResult Result);

/// <summary>A player who stayed to the end, connected or not, has been sent the result and paid the prize.</summary>
public sealed record GameEnded(Table Table, PlayerResult Result);

/// <summary>How a game went for one person.</summary>
/// <param name="Place">Counted from 0; equal scores have the same place.</param>
/// <param name="Won">By the rules' reading of the final totals, which the end panel shows too; not only the first place.</param>
/// <param name="Record">The fields of the game-end message.</param>
public sealed record PlayerResult(PlayerSeat Seat, int Place, bool Won, float Points, int Prize, DataObject Record)
{
    public int AccountId => Seat.AccountId;
}
