using Com.Ondrel.Smartfox.Core;
using GameLogic.Tournament;

namespace Com.Ondrel.Smartfox.Tournament;

/// <summary>Tells when the all-time tournament ranking is out of date.</summary>
public sealed class TournamentManager() : SfsModule(ModulePrefix.Tournament)
{
    protected override void OnCommand(int command, DataObject data)
    {
        if (command == TournamentCommand.Clear)
            FireNow(ClearTournamentRankingEventArgs.Create());
    }
}
