using Com.Ondrel.Smartfox.Core;
using GameLogic.Tournament;

namespace Com.Ondrel.Smartfox.Tournament;

/// <summary>Tells when the all-time tournament ranking is out of date.</summary>
public sealed class TournamentManager() : SfsModule(ModulePrefix.Tournament)
{
    protected override void OnCommand(int command, DataObject data)
    {
        // The push names the tournaments as a duplicate push does; the ranking is reloaded whole all the same.
        if (command == TournamentCommand.Clear)
            Use(Duplicate.UpdateMessage.Create(data), _ => FireNow(ClearTournamentRankingEventArgs.Create()));
    }
}
