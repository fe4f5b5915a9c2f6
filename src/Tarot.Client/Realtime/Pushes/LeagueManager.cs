/*
 * Turns a rank-update push into a whole reload of the web-side league, without reading its data;
 * other commands do nothing.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.League;

/// <summary>Reloads the league when its cycle ends.</summary>
public sealed class LeagueManager() : PushModule<WebService.League.LeagueManager>(ModulePrefix.League)
{
    protected override void OnPush(WebService.League.LeagueManager league, int command, DataObject data)
    {
        if (command == LeagueCommand.UpdateRank)
            league.Reload();
    }
}
