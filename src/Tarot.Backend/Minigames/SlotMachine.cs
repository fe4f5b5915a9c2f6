/*
 * Runs a slot machine whose jackpot grows with the chips staked since it last fell. A spin takes
 * the price, adds it to the one row of slot_jackpot, then either wins the pot or draws a line from
 * the rules, and pays the reward through the ledger. Jackpot wins and big wins are pushed to the
 * players after a delay.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Minigames;

/// <summary>Decides and pays the spins, keeps the jackpot, and tells everybody of the big wins.</summary>
public sealed class SlotMachine(
    Database database,
    Ledger ledger,
    Players players,
    Loop loop,
    Assets assets,
    Random random
) : IFeature
{
    // The winner is not to read it in the list before the reels have stopped.
    private static readonly TimeSpan AnnouncementDelay = TimeSpan.FromSeconds(3);

    public SlotRules Rules { get; set; } = assets.Seed<SlotRules>("slot-machine");

    /// <summary>
    /// The fraction is cut off: an opening of 1000, a share of 0.1 and 255 chips staked make 1025.
    /// </summary>
    public int Jackpot => Rules.Jackpot.Opening + (int)(Staked * Rules.Jackpot.Share);

    private long Staked => database.First<long>($"SELECT staked FROM slot_jackpot");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "slot",
            "CREATE TABLE slot_jackpot (staked INTEGER NOT NULL); INSERT INTO slot_jackpot VALUES (0)"
        );
        setup.Get("slot/item", _ => new { price = Rules.Prices });
        setup.Get("slot/account/jackpot", _ => Jackpot);
        setup.Post("slot/account/buy", call => Spin(call.AccountId, call.Int("price")));
    }

    private object Spin(int accountId, int price)
    {
        RefusedException.ThrowUnless(Rules.Prices.Contains(price));
        ledger.SpendChips(accountId, price, CreditReason.SlotBet);
        database.Execute($"UPDATE slot_jackpot SET staked = staked + {price}");

        // The chance of the pot is price / ChipsPerHit, so 50 chips against 10000 hit once in 200
        // spins. The stake is already added, so a pot won here includes this spin's own share.
        var (reels, reward) =
            random.Next(Rules.Jackpot.ChipsPerHit) < price ? WinJackpot(accountId) : Draw(accountId, price);
        ledger.AddChips(accountId, reward, CreditReason.SlotWin);
        return new
        {
            firstReel = reels[0],
            secondReel = reels[1],
            thirdReel = reels[2],
            reward,
        };
    }

    private (int[] Reels, int Reward) WinJackpot(int accountId)
    {
        // Read before the reset, because Jackpot is worked out from the table and would afterwards
        // give only the opening amount.
        var pot = Jackpot;
        database.Execute($"UPDATE slot_jackpot SET staked = 0");
        Announce(SlotCommand.Jackpot, new() { ["ac"] = accountId, ["j"] = pot });
        return (Rules.Jackpot.Reels, pot);
    }

    private (int[] Reels, int Reward) Draw(int accountId, int price)
    {
        if (random.Draw(Rules.Lines) is not { } line)
            return ([0, 0, 0], 0);

        var ratio = line.Ratios[random.Next(line.Ratios.Length)];
        if (ratio >= Rules.BigWinRatio)
            Announce(SlotCommand.HighReward, new() { ["ac"] = accountId, ["r"] = price * ratio });
        // Shuffle works in place, so it gets a copy; otherwise it would reorder the reels held in
        // Rules.
        int[] reels = [.. line.Reels];
        random.Shuffle(reels);
        return (reels, price * ratio);
    }

    private void Announce(int command, DataObject win) =>
        loop.After(AnnouncementDelay, () => players.PushToAll(ModulePrefix.Slot, command, win));
}
