/*
 * Gives the wait of each offline step from one fixed switch, so an answer needs no settings file
 * and holds no state.
 */
using GameLogic.GameBot.Value;

namespace Com.Ondrel.ServerOffline.Tarot;

/// <summary>The waits of offline play, in milliseconds. They are built in, since the catalogue may be out of reach.</summary>
internal static class OfflineTimes
{
    /// <summary>
    /// A null id matches no named arm and falls to the last one, 0. So do the ids that have no arm:
    /// NetworkLag, Reshuffle, RevealPartner, and PlayerAutoAction, which is a count and not a time.
    /// </summary>
    public static int Get(WaitingTime? id) =>
        id switch
        {
            WaitingTime.NPCAction or WaitingTime.PlayerPlayCardAction or WaitingTime.ShowingCalledCard => 500,
            WaitingTime.TrickEnd or WaitingTime.PlayerBiddingAction => 1000,
            WaitingTime.GameEnd => 2000,
            WaitingTime.BiddingEnd or WaitingTime.PlayerDogSelection => 3000,
            WaitingTime.PlayerPoigneeSelective or WaitingTime.PlayerPoigneeSelection or WaitingTime.ShowingDogs => 5000,
            WaitingTime.RoundEnd => 6000,
            WaitingTime.PlayerBiddingActive
            or WaitingTime.PlayerPlayCardActive
            or WaitingTime.PlayerDogSelective
            or WaitingTime.ReDeal => 10_000,
            WaitingTime.FindingPartner => 15_000,
            WaitingTime.RoundStart => 17_000,
            _ => 0,
        };
}
