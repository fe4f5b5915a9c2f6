/*
 * Sends the server a message when a practice game starts or ends and returns nothing to the
 * caller. What the server sends back arrives separately in OnCommand, which turns each known
 * command into an event for Relay.
 */
using Com.Ondrel.Smartfox.Core;
using GameLogic.Tutorial;

namespace Com.Ondrel.Smartfox.Tutorial;

/// <summary>Practice games are played inside the client; this module has the server keep their count.</summary>
public sealed class TutorialManager() : SfsRequestableModule(ModulePrefix.Tutorial)
{
    public void JoinGameRequest(int betId)
    {
        // A bet of zero or below, such as the -1 of an offline table, sends nothing.
        if (betId > 0)
            Send(TutorialCommand.StartGame, new() { ["bi"] = betId });
    }

    /// <summary>
    /// Position, rank and the totals travel as single bytes, so each must lie within 0 to 255.
    /// </summary>
    public void EndGameRequest(
        bool hasEnded,
        int betId,
        int position,
        int totalPlayers,
        int totalWinners,
        int rank,
        int totalPartners
    ) =>
        Send(
            TutorialCommand.CompleteGame,
            new()
            {
                ["p"] = (byte)position,
                ["bi"] = betId,
                ["tpl"] = (byte)totalPlayers,
                ["tw"] = (byte)totalWinners,
                ["r"] = (byte)rank,
                ["tpa"] = (byte)totalPartners,
                ["e"] = hasEnded,
            }
        );

    /// <summary>
    /// The count under "pg" feeds both the completed and the rejoined game; an unlisted command
    /// gives Relay null.
    /// </summary>
    protected override void OnCommand(int command, DataObject data) =>
        Relay(
            command switch
            {
                TutorialCommand.StartGame => StartGameEventArgs.Create(),
                TutorialCommand.CompleteGame => CompleteGameEventArgs.Create(gamesPlayed: data.GetInt("pg")),
                TutorialCommand.RejoinGame => RejoinGameEventArgs.Create(games: data.GetInt("pg"), data.GetInt("bi")),
                TutorialCommand.NotFound => NotFoundEventArgs.Create(),
                _ => null,
            }
        );
}
