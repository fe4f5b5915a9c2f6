namespace Tarot.Backend.Tables;

// The start and the end of a game, and the players who lose their connection in between.
public sealed partial class TableHall
{
    /// <summary>Calls a player who has just logged in back to their game, or tells them what became of it.</summary>
    internal void Greet(int accountId)
    {
        if (TableOf(accountId) is { } table)
            Recall(table, accountId);
        else
            book.TellOfLostSeat(accountId);
    }

    /// <summary>A seat is kept for an absent player only while its game runs.</summary>
    internal void LoseContact(int accountId)
    {
        if (TableOf(accountId) is not { } table || table.SeatOf(accountId) is not { } seat)
            return;

        seat.IsAttending = false;
        if (table.Phase == TablePhase.Playing)
            table.Match?.Disconnect(seat);
        else
            Unseat(table, seat);
    }

    internal void Rejoin(int accountId)
    {
        if (TableOf(accountId) is { Phase: TablePhase.Playing } table && table.SeatOf(accountId) is { } seat)
        {
            seat.IsAttending = true;
            Show(table, seat);
            table.Match?.Rejoin(seat);
        }
        else if (TableOf(accountId) is null && !book.TellOfLostSeat(accountId))
            Leave(accountId);
    }

    private void Recall(Table table, int accountId)
    {
        var message = new DataObject { ["bi"] = table.Kind.Bet.Id };
        table.Kind.DescribeRecall(table, message);
        players.Push(accountId, ModulePrefix.Table, TableCommand.Reconnect, message);
    }

    private void StartWhenFull(Table table)
    {
        if (table.HasRoom)
            return;
        SendAwayThoseWhoCannotPay(table);
        if (table is not { Phase: TablePhase.Waiting, HasRoom: false })
            return;

        foreach (var seat in table.People)
            book.TakeStake(seat.AccountId, table.Kind.Stake);
        table.Phase = TablePhase.Playing;
        signals.Raise(new GameStarting(table));

        var match = table.Match = new(table, loop, clock, table.Kind.Chance(random));
        match.RoundEnded += game => signals.Raise(new RoundEnded(table, game));
        match.Ended += results => Finish(table, results);
        match.Start();
    }

    private void Finish(Table table, IReadOnlyList<PlayerResult> results)
    {
        table.Phase = TablePhase.Finished;
        foreach (var result in results)
        {
            table.Kind.DescribeResult(table, result);
            signals.Raise(new GameEnding(table, result));

            // The client adds the prize to the balance that it has when the result arrives, so the result goes first.
            table.Push(result.Seat, ModulePrefix.Game, GameCommand.GameEnd, result.Record);
            book.Settle(result);
            signals.Raise(new GameEnded(table, result));
        }
        foreach (var absent in table.People.Where(seat => !seat.IsAttending))
            Unseat(table, absent);
    }
}
