/*
 * Checks the loop that runs the backend's work: its alarms follow the clock moved by AdvanceAsync,
 * and work that throws is undone together with its pushes. Backend.With runs each piece of work,
 * and balances and messages are read afterwards to see what remained.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tests.Core;

public sealed class LoopTests : BackendTest
{
    [Fact]
    public async Task Alarms_ring_in_order_once_due_unless_cancelled()
    {
        List<int> rung = [];
        Backend.With(
            (Loop loop) =>
            {
                // Set out of order on purpose. After 3 seconds the alarm at 3 is just due and
                // rings, the one at 9 is not, and the cancelled one would have added a 0.
                foreach (var seconds in new[] { 3, 1, 2, 9 })
                    loop.After(TimeSpan.FromSeconds(seconds), () => rung.Add(seconds));
                loop.After(TimeSpan.FromSeconds(2), () => rung.Add(0)).Cancel();
            }
        );

        await AdvanceAsync(TimeSpan.FromSeconds(3));

        Assert.Equal([1, 2, 3], rung);
    }

    [Fact]
    public async Task Work_that_fails_stores_nothing_and_pushes_nothing()
    {
        var player = await PlayerAsync();

        var refusal = Assert.Throws<RefusedException>(() =>
            Backend.With(
                (Ledger ledger) =>
                {
                    // The chips are added before the ruby payment fails, being one more than the
                    // player owns. The gift must be undone as well, and its push never sent.
                    ledger.AddChips(player.AccountId, 500, CreditReason.Gift);
                    ledger.SpendRubies(player.AccountId, ledger.Opening.Rubies + 1, CreditReason.Exchange);
                }
            )
        );

        Assert.Equal(ResponseCode.NotEnoughChip, refusal.Code);
        Assert.Equal(OpeningChips, ChipsOf(player));
        Assert.Empty(await player.CatchUpAsync());
    }

    [Fact]
    public async Task A_faulty_reaction_undoes_only_itself()
    {
        var player = await PlayerAsync();
        var ledger = Backend.With((Ledger it) => it);
        Backend.With(
            (FeatureSetup setup) =>
                setup.When<BalanceChanged>(change =>
                {
                    // The reaction itself changes rubies; without this return it would answer its
                    // own change again and again.
                    if (change.Currency == Currency.Rubies)
                        return;
                    ledger.AddRubies(change.AccountId, 5, CreditReason.Gift);
                    throw new InvalidOperationException();
                })
        );

        Backend.With((Ledger it) => it.AddChips(player.AccountId, 40, CreditReason.Gift));

        // Only the chips' push may arrive: the rubies added before the exception are undone, while
        // the change that set off the reaction stays.
        var push = Assert.IsType<ExtensionResponse>(Assert.Single(await player.CatchUpAsync()));
        Assert.Equal(("cr.1", OpeningChips + 40, 120), (push.Name, push.Params.GetInt("v"), push.Params.GetInt("t")));
        Assert.Equal(ledger.Opening.Rubies, (await player.Web.GetAsync("ruby")).Int("ruby"));
        // The exception does not reach the caller of AddChips but is recorded in Faults.
        Assert.True(Faults.TryDequeue(out _));
    }
}
