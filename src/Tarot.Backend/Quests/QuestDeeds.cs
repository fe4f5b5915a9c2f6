/*
 * Translates finished games, balance changes and scratch tickets into deeds and hands them to the
 * quest board, which decides what they count for.
 */
using Tarot.Backend.Arena;
using Tarot.Backend.Credit;
using Tarot.Backend.Duplicate;
using Tarot.Backend.Minigames;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Quests;

/// <summary>Tells the quest board what players do at the tables and in the mini-games.</summary>
public sealed class QuestDeeds(QuestBoard board) : IFeature
{
    public void Declare(FeatureSetup setup)
    {
        setup.When<GameEnded>(CountGame);
        setup.When<BalanceChanged>(CountSpin);
        setup.When<TicketClaimed>(CountTicket);
    }

    private void CountGame(GameEnded game)
    {
        var (kind, result) = (game.Table.Kind, game.Result);
        (Deed Played, Deed? Won) deeds = kind switch
        {
            ArenaTable => (Deed.ArenaComplete, Deed.ArenaWin),
            DuplicateTable => (Deed.DuplicateComplete, null),
            _ => (Deed.GameComplete, Deed.GameWin),
        };
        // A won game counts twice, as played and as won. A duplicate game has no deed for winning,
        // so there only the first applies. The stake goes along for goals that ask for a least
        // bet.
        board.Count(result.AccountId, deeds.Played, kind.Stake);
        if (result.Won && deeds.Won is { } win)
            board.Count(result.AccountId, win, kind.Stake);
    }

    private void CountSpin(BalanceChanged change)
    {
        // Slot play is recognised by the reason of a balance change; other reasons are ignored. No
        // stake is passed here or for tickets, so it stays 0 and goals with a FromBet above 0 do
        // not advance.
        if (change.Reason is CreditReason.SlotBet or CreditReason.SlotWin)
            board.Count(change.AccountId, change.Reason == CreditReason.SlotBet ? Deed.SlotSpin : Deed.SlotWin);
    }

    private void CountTicket(TicketClaimed ticket)
    {
        board.Count(ticket.AccountId, Deed.ScratchComplete);
        if (ticket.Reward > 0)
            board.Count(ticket.AccountId, Deed.ScratchWin);
    }
}
