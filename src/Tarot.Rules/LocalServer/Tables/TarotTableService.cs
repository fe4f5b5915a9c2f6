using GameLogic.GameBot.Key;
using GameLogic.GameBot.Model;
using Tarot.Protocol;

namespace GameLogic.GameBot.Service;

/// <summary>Seats a player at a practice table among computer players, starts its game and lets him leave.</summary>
public sealed class TarotTableService(
    TarotTableFactoryService factory,
    TarotGameService games,
    AvatarService avatars,
    CardManager cards,
    Action<int, ServerMessage> send
)
{
    private const int PlayerPosition = 0;

    public TableAccountService Accounts { get; } = new(factory);

    /// <summary>Heard after someone has left a table and been told so; the practice table has no use for it.</summary>
    public event Action<int, Table>? PostLeaveTable;

    /// <summary>Null when the account already sits at a table or the roster is too short to fill this one.</summary>
    /// <param name="variant">The number of players.</param>
    /// <param name="deckId">The prepared deck of the first deal, or <see cref="CardManager.AnyDeck"/>.</param>
    public TarotTable? CreateLocalTable(
        int accountId,
        string name,
        int betId,
        int cost,
        int potPercent,
        int variant,
        GameBet gameBet,
        int deckId
    )
    {
        var table = factory.Create(betId, cost, potPercent, variant, gameBet);
        if (
            Accounts.HasJoinedTable(accountId)
            || !table.AddPlayer(accountId, name, PlayerPosition)
            || SeatBots(table, table.MaxPlayer).Count < table.MaxPlayer - 1
        )
            return null;

        // The table is stored first: the player's client may answer any of the messages below at once.
        factory.Add(table);
        factory.CalculateTablePot(table);
        Accounts.SetTableId(accountId, table.Id);
        SendSeating(accountId, table);
        if (Accounts.HasJoinedTable(accountId) && table.Start())
            games.StartGame(table, new PredefinedDecks(cards, variant, deckId));
        return table;
    }

    /// <summary>Leaving is the only request that a practice table knows.</summary>
    public void HandleTableRequest(int accountId, int command, DataObject? data = null)
    {
        if (command == TableCommand.LeaveTable)
            LeaveTable(accountId);
    }

    /// <param name="isReplay">Told to a player who leaves a table that has ended.</param>
    public void LeaveTable(int accountId, bool isReplay = false)
    {
        if (Accounts.GetTableFromAccount(accountId) is not { } table)
        {
            Send(accountId, TableCommandNames.CommandLeave, new DataObject());
            return;
        }
        var position = table.GetPlayerPosition(accountId);
        if (position == Table.NoPosition)
            return;
        var invitedBot = table.IsAvailable() ? table.RemoveBotPosition(position) : Table.NoPosition;
        table.RemovePlayerPosition(position);
        Accounts.RemoveTableId(accountId);
        // The others play on: a seat left at a running table is played for.
        if (table.RealAccountIds.Count == 0)
        {
            games.Remove(table.Id);
            factory.Remove(table);
        }

        Send(accountId, TableCommandNames.CommandPlayerLeaveTable, PhaseRecords.About(position));
        if (table.IsAvailable())
            HandleLeaveAvailableTable(accountId, position, invitedBot);
        else
            Send(
                accountId,
                TableCommandNames.CommandLeave,
                new DataObject().With(LeaveTableMessage.IsReplay, isReplay, when: table.IsEnded())
            );
        NotifyPostLeaveTableListener(accountId, table);
    }

    public void NotifyPostLeaveTableListener(int accountId, Table table) => PostLeaveTable?.Invoke(accountId, table);

    /// <summary>Tells the others at the table who has just sat down.</summary>
    public void LetOthersKnowJoiner(int accountId, Table table, int position)
    {
        if (table.GetPlayerData(position) is not { } record)
            return;
        foreach (var other in table.RealAccountIds.Where(other => other != accountId))
            Send(other, TableCommandNames.CommandPlayerJoinTable, record);
    }

    /// <summary>Ends a running table, and sends its people away.</summary>
    public void HandleGameEnd(Table table)
    {
        if (table.End())
            table.RealAccountIds.ToList().ForEach(accountId => LeaveTable(accountId));
    }

    /// <summary>Seats and announces computer players: at every free seat, or one at the request of the table's creator.</summary>
    /// <param name="checkWait">Refuses while the table still waits for people.</param>
    public bool HandlePlayWithNPC(Table table, bool addFullBot, int creatorPosition, bool checkWait)
    {
        if (!table.CanPlayWithBot(checkWait) || (!addFullBot && creatorPosition != table.CreatorPosition))
            return false;
        var seated = addFullBot ? SeatBots(table, table.MaxPlayer) : SeatBots(table, 1, creatorPosition);
        foreach (var accountId in table.RealAccountIds.ToList())
            seated.ForEach(record => Send(accountId, TableCommandNames.CommandPlayerJoinTable, record));
        return seated.Count > 0;
    }

    private void HandleLeaveAvailableTable(int accountId, int position, int invitedBot)
    {
        Send(accountId, TableCommandNames.CommandPlayerLeaveTable, PhaseRecords.About(position));
        Send(accountId, TableCommandNames.CommandLeave, PhaseRecords.About(position));
        if (invitedBot != Table.NoPosition)
            Send(accountId, TableCommandNames.CommandPlayerLeaveTable, PhaseRecords.About(invitedBot));
    }

    private List<DataObject> SeatBots(Table table, int most, int host = Table.NoPosition)
    {
        List<DataObject> records = [];
        foreach (var position in table.Positions.Where(table.IsEmptyPosition).Take(most))
            if (avatars.GetRandomBot() is { } bot && table.AddBot(host, bot.FirstName, bot.Id, position) is { } record)
                records.Add(record);
        return records;
    }

    private void SendSeating(int accountId, Table table)
    {
        var info = PhaseRecords
            .About(PlayerPosition)
            .With(JoinTableInfoMessage.BetId, table.BetId)
            .With(JoinTableInfoMessage.PlayableBotTime, table.GetPlayableBotSeconds());
        Send(accountId, TableCommandNames.CommandJoin, info);
        Send(accountId, TableCommandNames.CommandPlayerJoinTable, PhaseRecords.About(PlayerPosition));
        foreach (
            var other in table
                .Positions.Where(position => position != PlayerPosition)
                .Select(table.GetPlayerData)
                .OfType<DataObject>()
        )
            Send(accountId, TableCommandNames.CommandPlayerJoinTable, other);
    }

    private void Send(int accountId, string commandName, DataObject data) =>
        send(accountId, ServerMessage.Named(commandName, data));
}
