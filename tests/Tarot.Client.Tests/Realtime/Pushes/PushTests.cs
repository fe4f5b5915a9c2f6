using GameLogic.Duplicate;
using GameLogic.Slot;
using GameLogic.Tutorial;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Realtime.Pushes;

public sealed class PushTests : RealtimeRig
{
    [Fact]
    public void Every_module_survives_any_command_without_its_keys()
    {
        foreach (var prefix in Client.RealtimeModules.Select(module => module.Prefix).Distinct())
        foreach (var command in Enumerable.Range(0, 120))
            Receive($"{prefix}.{command}");
        Client.Step();

        Assert.Empty(Client.Host.Errors);
    }

    [Fact]
    public void A_figure_that_a_push_leaves_out_is_not_taken_from_the_one_before()
    {
        var counts = Client.Record((CompleteGameEventArgs e) => e.GamesPlayed);

        Receive("ns.2", new() { ["pg"] = 3 });
        Receive("ns.2");

        Assert.Equal([3, 0], counts);
    }

    [Fact]
    public void A_jackpot_counts_before_a_reward()
    {
        var wins = Client.Record((HighRewardEventArgs e) => (e.AccountId, e.Reward, e.IsJackpot));

        Receive(
            "sl.2",
            new()
            {
                ["ac"] = 42,
                ["j"] = 90_000,
                ["r"] = 10,
            }
        );
        Receive("sl.1", new() { ["ac"] = 43, ["r"] = 5000 });

        Assert.Equal([(42, 90_000, true), (43, 5000, false)], wins);
    }

    [Fact]
    public void A_tournament_without_its_cycle_is_left_out()
    {
        var updates = Client.Record((GameStatusUpdateEventArgs e) => e.Ids.Single());

        Receive(
            "d.3",
            new()
            {
                ["dl"] = new DataArray
                {
                    new DataObject { ["ii"] = 7, ["ci"] = 2 },
                    new DataObject { ["ii"] = 8 },
                },
            }
        );

        Assert.Equal([new(7, 2)], updates);
    }

    [Fact]
    public void Pushes_give_their_records_back_and_a_ticket_push_without_a_quantity_counts_none()
    {
        var redeemed = Client.Record((GameLogic.Arena.RedeemScratchTicketEventArgs e) => e.Quantity);

        Receive("sc.10", new() { ["t"] = 2, ["q"] = 3 });
        Receive("sc.10", new() { ["t"] = 2 });
        Receive("q.1", new() { ["ids"] = new[] { 4 } });
        Receive("q.1");
        Receive("to.1");
        Receive("d.2");
        Module<Com.Ondrel.Smartfox.Duplicate.DuplicateManager>().JoinGameRequest(5);

        Assert.Equal([3, 0], redeemed);
        Assert.True(Module<Com.Ondrel.Smartfox.Duplicate.DuplicateManager>().IsWaitingForConfirmation);
        Assert.All(
            ReferencePool.GetAllReferencePoolInfos().Where(pool => pool.Type.Name.EndsWith("Message")),
            pool => Assert.Equal(0, pool.UsingReferenceCount)
        );
    }
}
