/*
 * Plays silver scratch tickets to the end and posts a deferred payment for a gold one, against a
 * scripted server. The constructor sets up the server's answers, then the manager, then loads the
 * controller's info, and each step needs the one before it. The tests then fire the events that
 * the scratch screen and the shop would raise.
 */
using Com.Ondrel.WebService.ScratchCard;
using GameLogic.Payment;
using GameLogic.ScratchCard;
using Tarot.Client.Tests.WebService;
using static Com.Ondrel.WebService.ScratchCard.ScratchTicketType;

namespace Tarot.Client.Tests.Features.ScratchCard;

public sealed class ScratchCardControllerTests : ModuleTests
{
    /// <summary>
    /// Field initialisers run before the base constructor, so CreateControllers can return this
    /// controller even when it is called from there.
    /// </summary>
    private readonly ScratchCardController _cards = new();

    public ScratchCardControllerTests()
    {
        Server.Api("scratch/ticket/2", new { id = 22, packageId = "gold.ticket" });
        Server.Api("scratch/card/1", new[] { new { id = 5 }, new { id = 6 } });
        Server.Api(
            "scratch/card/5/scratch",
            new
            {
                id = 5,
                type = 1,
                reward = 300,
            }
        );
        Server.Api(
            "scratch/card/6/scratch",
            new
            {
                id = 6,
                type = 1,
                reward = 0,
            }
        );
        Initialized<ScratchCardManager>();
        Do(_cards.LoadInfo);
    }

    protected override GameDKController[] CreateControllers() => [_cards];

    [Fact]
    public void Tickets_are_revealed_at_their_sixth_slot_one_after_the_other()
    {
        var rewards = Client.Record(
            (ScratchCardFullyRevealedEventArgs e) => (_cards.SilverTicketsScratched, e.TicketReward)
        );

        while (_cards.CurrentSilverTicketBought is not null)
        {
            // A gold slot is mixed in before the six silver ones; the silver ticket is revealed by
            // its own slots.
            Client.Fire(ScratchCardSlotRevealedEventArgs.Create("100", TypeGold));
            for (var slot = 0; slot < 6; slot++)
                Client.Fire(ScratchCardSlotRevealedEventArgs.Create("100", TypeSilver));
            Do(() => _cards.ForwardNextTicket(TypeSilver));
        }

        // The count is read while the event is being handled, giving 1 and then 2. Moving on from
        // the last ticket sets it back to 0. A ticket without a win still reports its reward of 0.
        Assert.Equal([(1, 300), (2, 0)], rewards);
        Assert.Equal(0, _cards.SilverTicketsScratched);
    }

    [Fact]
    public void A_deferred_payment_for_a_gold_ticket_is_posted()
    {
        Server.Api("scratch/ticket/22/buy");

        // The payment names a package and no ticket. "gold.ticket" belongs to ticket 22, so the
        // receipt goes to that ticket's address.
        Do(() => Client.Fire(PaymentDeferEventArgs.Create(FeatureId.ScratchCard, "receipt", "gold.ticket")));

        Assert.Equal(["receipt"], Sent("scratch/ticket/22/buy", "payload"));
    }
}
