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
            || !FillWithBots(table)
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

    public void LeaveTable(int accountId)
    {
        if (Accounts.GetTableFromAccount(accountId) is { } table)
        {
            var position = table.GetPlayerPosition(accountId);
            table.RemovePlayerPosition(position);
            Accounts.RemoveTableId(accountId);
            games.Remove(table.Id);
            factory.Remove(table);
            Send(accountId, TableCommand.PlayerLeave, PhaseRecords.About(position));
        }
        Send(accountId, TableCommand.LeaveTable, new DataObject());
    }

    private bool FillWithBots(Table table)
    {
        foreach (var position in table.Positions.Where(table.IsEmptyPosition))
            if (avatars.GetRandomBot() is { } bot)
                table.AddBot(bot.FirstName, bot.Id, position);
        return !table.CanJoin();
    }

    private void SendSeating(int accountId, Table table)
    {
        var info = PhaseRecords
            .About(PlayerPosition)
            .With(JoinTableInfoMessage.BetId, table.BetId)
            .With(JoinTableInfoMessage.PlayableBotTime, table.GetPlayableBotSeconds());
        Send(accountId, TableCommand.JoinTable, info);
        Send(accountId, TableCommand.PlayerJoin, PhaseRecords.About(PlayerPosition));
        foreach (
            var other in table
                .Positions.Where(position => position != PlayerPosition)
                .Select(table.GetPlayerData)
                .OfType<DataObject>()
        )
            Send(accountId, TableCommand.PlayerJoin, other);
    }

    private void Send(int accountId, int command, DataObject data) =>
        send(accountId, new ServerMessage(ModulePrefix.Table, command, data));
}
