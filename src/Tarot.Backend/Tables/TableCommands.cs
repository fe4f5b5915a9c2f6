/*
 * Turns the commands of connected players into calls on the TableHall or on a running Match.
 * Requests about seats and tables go to the hall; moves and requests to resend go through GameOf,
 * which finds the caller's match and seat or refuses. Checks come before the call, since a refusal
 * does not undo changes to tables in memory.
 */
using Tarot.Backend.Bets;

namespace Tarot.Backend.Tables;

/// <summary>What players ask of tables and games, match-making at the public tables included.</summary>
public sealed class TableCommands(TableHall hall, BetCatalogue bets, Players players, TimeProvider clock) : IFeature
{
    public void Declare(FeatureSetup setup)
    {
        setup.When<PlayerConnected>(player => hall.Greet(player.AccountId));
        setup.When<PlayerDisconnected>(player => hall.LoseContact(player.AccountId));
        setup.Command(ModulePrefix.Table, TableCommand.PlayNow, PlayNow);
        setup.Command(ModulePrefix.Table, TableCommand.PlayWithNpc, CallComputers);
        setup.Command(ModulePrefix.Table, TableCommand.LeaveTable, call => hall.Leave(call.AccountId));
        setup.Command(ModulePrefix.Table, TableCommand.Replay, call => hall.Replay(call.AccountId));
        setup.Command(ModulePrefix.Table, TableCommand.Rejoin, call => hall.Rejoin(call.AccountId));
        setup.Command(ModulePrefix.Game, GameCommand.TakeAction, Act);
        setup.Command(ModulePrefix.Game, GameCommand.Rejoin, ResendRound);

        // A seat is found at once, so there is never a search to stop; the client only waits for the word.
        setup.Command(
            ModulePrefix.Table,
            TableCommand.CancelFindingMatch,
            call => players.Push(call.AccountId, ModulePrefix.Table, TableCommand.CancelFindingMatch)
        );
    }

    private void PlayNow(CommandCall call)
    {
        var bet = bets.Get(call.Int("bi"), BetType.Normal, BetType.Premium);
        // Tables are listed oldest first, so the longest-waiting table with room at this bet fills
        // up before a new one is opened.
        if (
            hall.Tables.FirstOrDefault(it =>
                it is { HasRoom: true, Kind.TakesStrangers: true } && it.Kind.Bet == bet
            ) is
            { } table
        )
            hall.Sit(table, call.AccountId, call.Fields);
        else
            hall.Open(new PublicTable(bet), call.AccountId, call.Fields);
    }

    private void CallComputers(CommandCall call)
    {
        var table = hall.TableOf(call.AccountId) ?? throw RefusedException.NotFound();
        // Only the host may ask, and only once the table's waiting time is over: opened at
        // 12:00:00 with a wait of 10 seconds, it refuses until 12:00:10. A kind without such a
        // time gives null, which compares as false and is refused too.
        RefusedException.ThrowUnless(
            table.Host?.AccountId == call.AccountId && table.ComputersOnRequestFrom <= clock.GetUtcNow(),
            ResponseCode.Forbidden
        );
        // Does nothing when the game has already started, as the table then has no room and is no
        // longer waiting.
        hall.FillWithComputers(table);
    }

    /// <summary>The rules pass over a move that is illegal or out of turn.</summary>
    private void Act(CommandCall call)
    {
        // The cast accepts any number, so IsDefined is what refuses one that names no action.
        if (!Enum.IsDefined((TarotPlayerAction)call.Int("a", max: sbyte.MaxValue)))
            throw RefusedException.BadField("a");
        var (match, seat) = GameOf(call);
        match.Act(seat, call.Fields);
    }

    /// <summary>
    /// Unlike the table's Rejoin command, this does not mark the seat as attending or show the
    /// table again; it needs a seat that is attending already.
    /// </summary>
    private void ResendRound(CommandCall call)
    {
        var (match, seat) = GameOf(call);
        match.Rejoin(seat);
    }

    /// <summary>
    /// A player who lost the connection must rejoin the table before they can act, since a seat
    /// that is not attending is refused here.
    /// </summary>
    private (Match Match, PlayerSeat Seat) GameOf(CommandCall call) =>
        hall.TableOf(call.AccountId) is { Phase: TablePhase.Playing, Match: { } match } table
        && table.SeatOf(call.AccountId) is { IsAttending: true } seat
            ? (match, seat)
            : throw RefusedException.NotFound();
}
