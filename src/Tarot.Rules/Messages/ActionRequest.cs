/*
 * Converts a player's action between the record sent under the PerformActionMessage keys and a
 * TarotAction. Read accepts a bid only when its field holds a byte, short or int, so a missing bid
 * stays null instead of turning into id 0.
 */
using GameLogic.GameBot.Key;
using GameLogic.GameBot.Value;
using Tarot.Protocol;

namespace GameLogic.GameBot.Model;

/// <summary>A <see cref="TarotAction"/> as a player sends it.</summary>
public static class ActionRequest
{
    /// <summary>Never fails: whatever is missing or of the wrong kind makes an action that the game refuses.</summary>
    public static TarotAction Read(DataObject request, int accountId = 0, int tableId = 0) =>
        new(
            false,
            accountId,
            tableId,
            (ActionType)request.GetInt(PerformActionMessage.Action),
            request[PerformActionMessage.BiddingContract].Content is byte or short or int
                ? Contract.GetContract(request.GetInt(PerformActionMessage.BiddingContract))
                : null,
            request.GetString(PerformActionMessage.ClientInput),
            request.GetBool(PerformActionMessage.Capote),
            request.GetInt(PerformActionMessage.Poignee, absent: -1)
        );

    /// <summary>
    /// Leaves out each optional field that carries nothing: poignee counts of 0 and -1 are both
    /// skipped, so a 0 comes back from Read as -1. The account and table ids are not written, since
    /// Read takes them as arguments.
    /// </summary>
    public static DataObject ToRequest(this TarotAction action) =>
        new DataObject { [PerformActionMessage.Action] = (byte)action.ActionType }
            .With(PerformActionMessage.ClientInput, action.PlayerInput, when: action.PlayerInput is not null)
            .With(
                PerformActionMessage.BiddingContract,
                (byte)(action.Contract?.Id ?? 0),
                when: action.Contract is not null
            )
            .With(PerformActionMessage.Poignee, (byte)action.PoigneeCards, when: action.PoigneeCards > 0)
            .With(PerformActionMessage.Capote, true, when: action.Capote);
}
