using GameLogic.GameBot.Key;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Value;
using Tarot.Protocol;

namespace GameLogic.GameBot.Service;

// Players who are idle, cut off or gone, and those who come back.
public sealed partial class TarotGameService
{
    private const int AbsentSeatWait = 1000;
    private const double AbsentSeatShareOfWindow = 0.2;

    /// <summary>
    /// Whether a player who has been told that he is idle is played for as quickly as one who is cut off, until he
    /// acts or rejoins. Meant for tables at which other people are waiting.
    /// </summary>
    public bool HurriesIdleSeats { get; set; }

    /// <summary>The player gives up his seat for good; the computer plays it out.</summary>
    public void Leave(int tableId, int accountId) =>
        ForSeat(
            Find(tableId),
            accountId,
            (state, position) =>
            {
                state.Table.RemovePlayerPosition(position);
                if (
                    IsAwaited(state, position)
                    && Math.Max(Now, state.TurnStart) + AbsentSeatWait is var soon
                    && soon < state.DelayTime
                )
                    Schedule(state, soon);
            }
        );

    /// <summary>The player is cut off. A turn already begun keeps its time; later ones are played after a short wait.</summary>
    public void Disconnect(int tableId, int accountId) =>
        ForSeat(Find(tableId), accountId, (state, _) => state.Table.DisconnectedAccountIds.Add(accountId));

    /// <summary>
    /// Hands the seat back and sends it the round so far, with the time left in the pending turn. A player who was told
    /// that he was away answers the notice while that turn runs on under it, so he gets its whole window from now.
    /// </summary>
    public void Rejoin(int accountId) => Rejoin(FindByAccount(accountId)?.Table.Id ?? 0, accountId);

    public void Rejoin(int tableId, int accountId) =>
        ForSeat(
            Find(tableId),
            accountId,
            (state, position) =>
            {
                state.Table.DisconnectedAccountIds.Remove(accountId);
                var wasToldAway =
                    state.NonResponses[position] >= Math.Max(1, GetWaitingTime(WaitingTime.PlayerAutoAction));
                state.NonResponses[position] = 0;
                if (IsAwaited(state, position))
                {
                    state.Game.RestartDiscard();
                    if (wasToldAway)
                        state.TurnStart = Now;
                    RestoreWindow(state, position);
                }
                SendCommand(state, position, GameCommandNames.CommandRejoin, RejoinRecord(state, position));
            }
        );

    private DataObject RejoinRecord(TarotGameState state, int position)
    {
        var entries = state.RoundSoFar(position);
        if (state.Game.IsWaitingForAction)
        {
            // A countdown of zero would never run out.
            var left = (int)Math.Max(1, state.DelayTime - Now);
            entries[^1] = entries[^1] with { Time = left, ActionTime = left };
        }
        return new DataObject
        {
            [RejoinGameMessage.Batches] = new DataArray([BatchEntry.ToBatch(entries, Now)]),
            [RejoinGameMessage.GamePoint] = state.Game.GamePoints.ToArray(),
        };
    }

    /// <summary>A turn that was cut short for an absent player gets its whole window again, counted from its start.</summary>
    private void RestoreWindow(TarotGameState state, int position)
    {
        if (
            IsAwaited(state, position)
            && state.TurnStart + state.TurnWindow is var windowEnd
            && windowEnd > state.DelayTime
        )
            Schedule(state, windowEnd);
    }

    /// <summary>The time that the pending turn's player has, lag included; 0 when no person is awaited.</summary>
    public int GetPlayableTime(int tableId) =>
        Find(tableId) is { } state && IsAwaited(state, state.Game.ActivePosition) && state.TurnWindow > 0
            ? GetWaitingTime(WaitingTime.NetworkLag) + state.TurnWindow
            : 0;

    /// <summary>Whether the pending turn's window is open now. Nothing needs it yet; the server acts when it closes.</summary>
    public bool CanPlay(int tableId) =>
        GetPlayableTime(tableId) is > 0 and var playable
        && Find(tableId) is { } state
        && state.TurnStart + state.TurnWindow - Now is var left
        && left >= 0
        && left <= playable;

    /// <summary>Every seat takes part in its game here.</summary>
    public static bool IsInGameActive(int tableId, int position) => true;

    private static bool IsAwaited(TarotGameState state, int position) =>
        state.Game.IsWaitingForAction && state.Game.ActivePosition == position;

    private bool IsAway(TarotGameState state, int position) =>
        !state.Table.IsRealPlayerPosition(position)
        || state.Table.ContainsDisconnectedPosition(position)
        || (
            HurriesIdleSeats
            && state.NonResponses[position] >= Math.Max(1, GetWaitingTime(WaitingTime.PlayerAutoAction))
        );

    private int GetRandomTime(int window) =>
        AbsentSeatWait + random.Next((int)Math.Round(Math.Max(0, window) * AbsentSeatShareOfWindow));

    private void IncrNonResponse(TarotGameState state, int position)
    {
        if (
            ++state.NonResponses[position] != GetWaitingTime(WaitingTime.PlayerAutoAction)
            || state.Table.ContainsDisconnectedPosition(position)
        )
            return;
        var notice = new DataObject { [CustomClientMessage.PlayerInactive] = state.Table.GetAccountId(position) };
        SendCommand(state, position, GameCommandNames.CommandPlayerInactive, notice);
    }
}
