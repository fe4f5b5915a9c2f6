using System.Globalization;
using GameLogic.GameBot.Key;
using Tarot.Protocol;

namespace GameLogic.GameBot.Model;

/// <summary>One step of a batch, as one seat is told it.</summary>
/// <param name="Time">The milliseconds until the next step.</param>
/// <param name="ActionTime">The countdown shown for it.</param>
public sealed record BatchEntry(int Command, int Time, int ActionTime, DataObject Data)
{
    public static DataObject ToBatch(IReadOnlyList<BatchEntry> entries, long stamp, bool withActionTimes = true) =>
        new DataObject
        {
            [GameStateMessage.NetworkLag] = stamp,
            [GameStateMessage.Times] = entries.Select(entry => entry.Time).ToArray(),
            [GameStateMessage.Commands] = entries
                .Select(entry => entry.Command.ToString(CultureInfo.InvariantCulture))
                .ToArray(),
            [GameStateMessage.Data] = new DataArray(entries.Select(entry => entry.Data)),
        }.With(GameStateMessage.ActionTimes, entries.Select(entry => entry.ActionTime).ToArray(), withActionTimes);
}
