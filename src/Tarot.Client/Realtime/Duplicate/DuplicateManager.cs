using Com.Ondrel.Smartfox.Core;
using GameLogic.Duplicate;

namespace Com.Ondrel.Smartfox.Duplicate;

/// <summary>Asks for a seat in a duplicate tournament, and relays the tournaments' changes.</summary>
public sealed class DuplicateManager() : SfsRequestableModule(ModulePrefix.Duplicate)
{
    public void JoinGameRequest(int itemId) => Send(DuplicateCommand.JoinGame, new() { ["ii"] = itemId });

    protected override void OnCommand(int command, DataObject data) =>
        Relay(
            command switch
            {
                DuplicateCommand.ReloadTournaments => ReloadTournamentEventArgs.Create(Ids(data)),
                DuplicateCommand.UpdateStatus => GameStatusUpdateEventArgs.Create(Ids(data)),
                DuplicateCommand.DisableJoinTournament => DisableJoinTournamentEventArgs.Create(Ids(data)),
                DuplicateCommand.RankTournament => RankTournamentEventArgs.Create(Ids(data)),
                DuplicateCommand.ArchiveTournament => ArchiveTournamentEventArgs.Create(Ids(data)),
                DuplicateCommand.DisableTournament => DisableTournamentEventArgs.Create(Ids(data)),
                DuplicateCommand.ReloadSettings => ReloadSettingsEventArgs.Create(),
                _ => null,
            }
        );

    private static TournamentId[] Ids(DataObject data) =>
        [
            .. data.GetObjects("dl")
                .Where(id => id.ContainsKey("ii") && id.ContainsKey("ci"))
                .Select(id => new TournamentId(id.GetInt("ii"), id.GetInt("ci"))),
        ];
}
