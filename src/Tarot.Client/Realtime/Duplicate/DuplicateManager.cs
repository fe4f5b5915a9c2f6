/*
 * Sends the join request through the shared queue, and turns each recognised push into a game
 * event, with the tournament ids it names where the event needs them.
 */
using Com.Ondrel.Smartfox.Core;
using GameLogic.Duplicate;

namespace Com.Ondrel.Smartfox.Duplicate;

/// <summary>Asks for a seat in a duplicate tournament, and relays the tournaments' changes.</summary>
public sealed class DuplicateManager() : SfsRequestableModule(ModulePrefix.Duplicate)
{
    /// <summary>A seat was asked for; no command of the server confirms it yet.</summary>
    public bool IsWaitingForConfirmation { get; private set; }

    public void JoinGameRequest(int itemId)
    {
        IsWaitingForConfirmation = true;
        Send(DuplicateCommand.JoinGame, new() { ["ii"] = itemId });
    }

    protected override void OnCommand(int command, DataObject data)
    {
        // Handled apart because this event takes no ids, so the data is not read.
        if (command == DuplicateCommand.ReloadSettings)
            FireNow(ReloadSettingsEventArgs.Create());
        else if (ToEvent(command) is { } create)
            Use(UpdateMessage.Create(data), message => FireNow(create(message.Ids)));
    }

    /// <summary>
    /// Null for an unknown command, so OnCommand ignores it before any record is taken from the
    /// pool.
    /// </summary>
    private static Func<IEnumerable<TournamentId>, GameEventArgs>? ToEvent(int command) =>
        command switch
        {
            DuplicateCommand.ReloadTournaments => ReloadTournamentEventArgs.Create,
            DuplicateCommand.UpdateStatus => GameStatusUpdateEventArgs.Create,
            DuplicateCommand.DisableJoinTournament => DisableJoinTournamentEventArgs.Create,
            DuplicateCommand.RankTournament => RankTournamentEventArgs.Create,
            DuplicateCommand.ArchiveTournament => ArchiveTournamentEventArgs.Create,
            DuplicateCommand.DisableTournament => DisableTournamentEventArgs.Create,
            _ => null,
        };
}
