/*
 * Plays the scratch tickets from purchase to claim, with the backend's printers rigged so that
 * each card's outcome is known. Rig changes what is printed from then on, not a ticket that
 * already exists, so it has to run before the ticket it is meant for is made. Cells, Swipe and
 * ScratchAll then work on the card in view, and the results are checked on the screen and in the
 * ledger. Separate cases cover adverts, store purchases, unreadable cards and the rules for
 * reading a card.
 */
using Com.Ondrel.View.Component.ScratchCard;
using Tarot.Backend.Credit;
using Tarot.Backend.Minigames;

namespace Tarot.Journeys.Minigames;

public sealed class ScratchJourneys
{
    [Fact]
    public async Task A_ticket_is_bought_scratched_by_dragging_and_claimed_once()
    {
        await using var game = await Journey.AtHome(chips: 300);
        Rig(game, TicketType.Silver, prize: null);
        await OpenTickets(game);

        // The losing ticket is already in hand, so this win goes to the one bought below.
        Rig(game, TicketType.Silver, prize: 500, multiplier: 5);
        Swipe(game, row: 0);
        Assert.Equal([true, true, true, false, false, false], Cells(game).Select(cell => cell.IsRevealed));
        var cell = Cells(game)[4].Node.WorldBounds;
        game.Host.Drag(cell.Min - new Vector2(300, -20), cell.Center + new Vector2(500, 90));
        await game.Wait(0.3);
        await game.Snapshot("ScratchHalf");

        // A purchase sends the ticket in hand again, which must keep its scratches.
        await game.DoubleClick("ScratchCard/BuySilver");
        await game.Reads("ScratchCard/Silver", "2");
        // One entry of -200 shows that the double click bought a single ticket, which joins the
        // one in hand to make 2.
        Assert.Equal([-200], game.Changes(CreditReason.Exchange));
        Swipe(game, row: 1);
        await game.Reads("Ticket/Result", "Pas de chance");
        // A double click must hand in one ticket: the pile goes from 2 to 1, not to 0.
        await game.DoubleClick("Ticket/Continue");
        await game.Reads("ScratchCard/Silver", "1");

        await ScratchAll(game);
        await game.Reads("Ticket/Result", "500 × 5 = 2500");
        // The three equal prizes and the multiplier are highlighted and the two other cells are
        // not. Ordering the texts makes the check independent of where they lie on the card.
        Assert.Equal(
            ["500", "500", "500", "x5"],
            Cells(game).Where(cell => cell.IsHighlighted).Select(cell => cell.Value?.Text).Order()
        );
        await game.Wait(0.5);
        await game.Snapshot("ScratchWin");
        await game.DoubleClick("Ticket/Claim");
        // From 300 chips, the ticket took 200 and the win brought 500 × 5 = 2500, which leaves
        // 2600. A second payment from the double click would show here and in the ledger.
        await game.Reads("ScratchCard/Balance", "2600");
        Assert.Equal([2500], game.Changes(CreditReason.SilverScratchCard));
        await game.Shows("Ticket/SCRATCH_EMPTY");
        // A late answer for a ticket that is no longer in hand paints nothing.
        var late = new Com.Ondrel.WebService.ScratchCard.ScratchCardResult(
            Com.Ondrel.WebService.JsonData.From(
                new
                {
                    id = 999_999,
                    type = 1,
                    card = "500,500,500,x5,100,200",
                }
            )
        );
        await game.Do(() =>
            game.Get<MotraGameDK.Runtime.EventController>()
                .FireNow(this, GameLogic.ScratchCard.GetLotteryInfoEventArgs.Create(late))
        );
        Assert.All(Cells(game), cell => Assert.Null(cell.Value));
        await game.Wait(1);
        await game.Snapshot("ScratchEmpty");

        // A ticket costs 200, so 199 is the largest balance that cannot pay for one.
        await game.SetChips(199);
        await game.Click("ScratchCard/BuySilver");
        await game.Shows(PopupName.NoMoney);

        // A purchase that the server refuses, here for a day's stock that the counter had not yet seen go, says so.
        await game.Click("NoMoney/Close");
        await game.SetChips(500);
        var accountId = game.AccountId;
        game.Backend.With(
            (ScratchTickets tickets) => tickets.Give(accountId, TicketType.Silver, 20, TicketSource.Chips)
        );
        await game.Reads("ScratchCard/Silver", "20");
        await game.Click("ScratchCard/BuySilver");
        await game.Shows(PopupName.Message);
        Assert.Contains("Votre ticket n’a pas pu être acheté", game.TextOf("Message"));
    }

    [Fact]
    public async Task Gold_tickets_come_from_the_store_and_a_claim_advances_its_own_pile_only()
    {
        await using var game = await Journey.AtHome(chips: 0);
        await OpenTickets(game);
        // With no chips, the second silver ticket has to come from adverts: the first brings the
        // counter to 1/2, and the second completes it and raises the pile from 1 to 2.
        await game.Click("ScratchCard/Advert");
        await game.Click("Advert/Continue");
        await game.Reads("ScratchCard/Advert", "0:1");
        await game.Reads("ScratchCard/Advert", "1/2");
        await game.Click("ScratchCard/Advert");
        await game.Click("Advert/Continue");
        await game.Reads("ScratchCard/Silver", "2");

        Rig(game, TicketType.Gold, prize: 100_000);
        await game.Click("ScratchCard/Gold");
        Assert.False(game.IsShown("ScratchCard/BuySilver"));
        await game.Click("ScratchCard/BuyGold");
        // A cancelled purchase must add nothing and leave the button usable. The pile of 3 below
        // comes from the confirmed purchase.
        await game.Click("TestPurchase/Cancel");
        await game.Wait(1);
        await game.Click("ScratchCard/BuyGold");
        await game.Click("TestPurchase/Confirm");
        await game.Reads("ScratchCard/Gold", "3");
        await game.Hides("Toast");
        await ScratchAll(game);
        await game.Wait(2);
        await game.Snapshot("ScratchGold");

        // Both clicks fall in one frame, so the answer finds the other page in view.
        var input = game.Host.Stage.Input;
        foreach (var path in new[] { "Ticket/Claim", "ScratchCard/Silver" })
        {
            input.MoveTo(game.Find(path).WorldBounds.Center);
            input.Press();
            input.Release();
        }
        await game.Reads("ScratchCard/Balance", "100000");
        await game.Wait(1);
        Assert.True(game.IsShown("ScratchCard/BuySilver"));
        // The claim took one of the 3 gold tickets, while the silver pile keeps its 2 although its
        // page was in view when the answer came.
        Assert.Equal(("Argent 2", "Or 2"), (game.TextOf("ScratchCard/Silver"), game.TextOf("ScratchCard/Gold")));
        await game.Click("ScratchCard/Gold");
        // The next gold ticket must be laid out with its values and without the scratches of the
        // claimed one.
        Assert.All(Cells(game), cell => Assert.True(cell is { IsRevealed: false, Value: not null }));
    }

    [Fact]
    public async Task A_malformed_ticket_is_not_laid_out_but_can_be_handed_in()
    {
        await using var game = await Journey.AtHome(chips: 0);
        await OpenTickets(game);
        // The statement has no condition, so each stored ticket becomes unreadable while its
        // reward stays payable.
        game.Backend.With(
            (Tarot.Backend.Database data) => data.Execute($"UPDATE scratch_tickets SET card = '5,oops', reward = 70")
        );
        // The client still holds the sound card, so it has to restart to receive the spoiled one.
        await game.RestartToHome();
        await OpenTickets(game);

        await game.Reads("Ticket/Result", "illisible");
        await game.Click("Ticket/Continue");
        await game.Reads("ScratchCard/Balance", "70");
    }

    /// <summary>
    /// A multiplier is optional, so six plain numbers are sound. A trailing comma leaves an empty
    /// sixth field after the split and is refused, as are x0 and a second multiplier.
    /// </summary>
    [Theory]
    [InlineData("10,50,10,x5,250,10", true)]
    [InlineData("1,2,3,4,5,123456789", true)]
    [InlineData("1,2,3,4,5,6,7", false)]
    [InlineData("1,2,3,4,5", false)]
    [InlineData("1,2,3,4,5,six", false)]
    [InlineData("1,2,3,4,5,", false)]
    [InlineData("1,2,3,4,5,x0", false)]
    [InlineData("1,2,3,4,x2,x3", false)]
    public void A_card_needs_six_numbers_and_one_multiplier_at_most(string card, bool isSound) =>
        Assert.Equal(isSound, TicketFace.Read(card.Split(',')) is not null);

    private static async Task OpenTickets(Journey game)
    {
        await game.OpensHub();
        await game.Click("Minigames/Scratch");
        await game.Shows(PopupName.ScratchCard);
    }

    /// <summary>
    /// The figure equal to the prize gets chance 1 and the others 0, so the draw has one possible
    /// result. A null prize matches no figure that has a value, and without a multiplier the list
    /// is empty, so none is printed.
    /// </summary>
    private static void Rig(Journey game, TicketType type, int? prize, int? multiplier = null) =>
        game.Backend.With(
            (ScratchTickets tickets) =>
                tickets.Printers[type] = new(
                    [
                        .. tickets
                            .Printers[type]
                            .Prizes.Select(figure => figure with { Chance = figure.Value == prize ? 1 : 0 }),
                    ],
                    multiplier is { } times ? [new(times, 1)] : []
                )
        );

    /// <summary>
    /// The cells come in tree order, three to a row, and are looked up afresh on each call because
    /// the ticket in view changes.
    /// </summary>
    private static ScratchCardSlot[] Cells(Journey game) => [.. game.Find("Ticket").GetInTree<ScratchCardSlot>()];

    private static async Task ScratchAll(Journey game)
    {
        await game.Wait(1);
        Swipe(game, row: 0);
        Swipe(game, row: 1);
    }

    /// <summary>Crosses a whole row in a second, as a hand does.</summary>
    private static void Swipe(Journey game, int row)
    {
        // Row 1 runs from cell 3 to cell 5. The stroke starts 20 before the first cell and ends 20
        // past the last, so the outer cells are crossed over their full width.
        var cells = Cells(game);
        var (first, last) = (cells[3 * row].Node.WorldBounds, cells[3 * row + 2].Node.WorldBounds);
        game.Host.Drag(new(first.Min.X - 20, first.Center.Y), new(last.Max.X + 20, last.Center.Y), frames: 60);
    }
}
