/*
 * Checks the ledger that holds each account's chips and rubies, from three sides: the balances,
 * the journal with its totals per reason, and the messages pushed to the player. Changes are made
 * through Backend.With, and CatchUpAsync then collects what the player was told. A refused change
 * must leave all three untouched, while an accepted one moves the balance and is announced once.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tests.Credit;

public sealed class LedgerTests : BackendTest
{
    /// <summary>
    /// Each row pairs a label for the failure message with the change to attempt. The overspending
    /// rows read the balance when they run and ask for one more, so they hold whatever a new player
    /// starts with.
    /// </summary>
    public static TheoryData<string, Action<Ledger, int>> Refused =>
        new()
        {
            { "a negative spend of chips", (ledger, id) => ledger.SpendChips(id, -100, CreditReason.Exchange) },
            { "a negative spend of rubies", (ledger, id) => ledger.SpendRubies(id, -100, CreditReason.Exchange) },
            { "a negative gift of chips", (ledger, id) => ledger.AddChips(id, -100, CreditReason.Gift) },
            { "a negative gift of rubies", (ledger, id) => ledger.AddRubies(id, -100, CreditReason.Gift) },
            { "a negative balance", (ledger, id) => ledger.SetChips(id, -1) },
            {
                "a spend beyond the chips",
                (ledger, id) => ledger.SpendChips(id, ledger.Chips(id) + 1, CreditReason.Exchange)
            },
            {
                "a spend beyond the rubies",
                (ledger, id) => ledger.SpendRubies(id, ledger.Rubies(id) + 1, CreditReason.Exchange)
            },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task Money_does_not_move_on_a_refused_change(string change, Action<Ledger, int> act)
    {
        var player = await PlayerAsync();
        var ledger = Backend.With((Ledger it) => it);
        // Balances and journal length are noted before the attempt. Comparing the length as well
        // catches a change that left a line behind without moving the balance.
        var before = (ledger.Chips(player.AccountId), ledger.Rubies(player.AccountId));
        var lines = ledger.Journal(player.AccountId).Count;

        // The kind of exception is left open; what matters is that the call throws.
        Assert.ThrowsAny<Exception>(() => Backend.With((Ledger it) => act(it, player.AccountId)));

        Assert.True(
            (before, lines)
                == (
                    (ledger.Chips(player.AccountId), ledger.Rubies(player.AccountId)),
                    ledger.Journal(player.AccountId).Count
                ),
            $"{change} moved money"
        );
        Assert.Empty(await player.CatchUpAsync());
    }

    [Fact]
    public async Task Each_change_moves_the_balance_by_its_amount_and_says_so_once()
    {
        var player = await PlayerAsync();
        var id = player.AccountId;
        var (chips, rubies) = Backend.With((Ledger ledger) => (ledger.Chips(id), ledger.Rubies(id)));

        Backend.With((Ledger ledger) => ledger.AddChips(id, 300, CreditReason.Gift));
        Backend.With((Ledger ledger) => ledger.SpendChips(id, 100, CreditReason.Exchange));
        Backend.With((Ledger ledger) => ledger.AddRubies(id, 7, CreditReason.Gift));
        Backend.With((Ledger ledger) => ledger.SpendRubies(id, 2, CreditReason.Exchange));
        // Adding zero is accepted but silent: five calls are made and just four pushes are
        // expected below.
        Backend.With((Ledger ledger) => ledger.AddChips(id, 0, CreditReason.Gift));

        var ledger = Backend.With((Ledger it) => it);
        // Chips move by 300 - 100 = 200 and rubies by 7 - 2 = 5.
        Assert.Equal((chips + 200, rubies + 5), (ledger.Chips(id), ledger.Rubies(id)));
        // A total sums both currencies under one reason. Gift is 300 + 7 = 307 and Exchange is
        // -100 - 2 = -102, so the ruby part is taken out again to leave 300 and -100.
        Assert.Equal(
            (300, -100),
            (ledger.Total(id, CreditReason.Gift) - 7, ledger.Total(id, CreditReason.Exchange) + 2)
        );
        var pushes = (await player.CatchUpAsync()).OfType<ExtensionResponse>().ToList();
        Assert.Equal(["cr.1", "cr.1", "cr.2", "cr.2"], pushes.Select(push => push.Name));
        // The value pushed is the new balance, not the amount of the change.
        Assert.Equal([chips + 300, chips + 200], pushes.Take(2).Select(push => push.Params.GetInt("v")));

        // Spending exactly the whole balance is allowed, the boundary next to the refused spend of
        // one more.
        Backend.With((Ledger it) => it.SpendChips(id, it.Chips(id), CreditReason.Exchange));
        Assert.Equal(0, ledger.Chips(id));
    }

    /// <summary>
    /// Starting 5 below int.MaxValue, a gift of 100 is cut short instead of overflowing or being
    /// refused. The journal total is 5, the part that was really credited, so it keeps agreeing
    /// with the balance.
    /// </summary>
    [Fact]
    public async Task A_balance_stops_at_the_largest_number_that_it_travels_as()
    {
        var player = await PlayerAsync();
        Backend.With((Ledger ledger) => ledger.SetChips(player.AccountId, int.MaxValue - 5));
        Backend.With((Ledger ledger) => ledger.AddChips(player.AccountId, 100, CreditReason.Gift));

        Assert.Equal(int.MaxValue, ChipsOf(player));
        Assert.Equal(5, Backend.With((Ledger ledger) => ledger.Total(player.AccountId, CreditReason.Gift)));
    }

    /// <summary>
    /// Making the same account a VIP again is harmless: the flag stays set and no second message
    /// goes out.
    /// </summary>
    [Fact]
    public async Task A_vip_is_made_once_and_told_once()
    {
        var player = await PlayerAsync();
        Assert.False((await player.Web.GetAsync("credit/account")).Bool("isVip"));

        Backend.With((Ledger ledger) => ledger.MakeVip(player.AccountId));
        Assert.Single(await player.CatchUpAsync());
        Backend.With((Ledger ledger) => ledger.MakeVip(player.AccountId));

        Assert.True((await player.Web.GetAsync("credit/account")).Bool("isVip"));
        Assert.Empty(await player.CatchUpAsync());
    }
}
