using Tarot.Backend.Credit;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Surprises;

/// <summary>Sells the small presents that players send to the seats of their table.</summary>
public sealed class SurpriseStall(Ledger ledger, TableHall hall, Assets assets) : IFeature
{
    /// <summary>Every table has the same surprises.</summary>
    private const int Category = 1;

    private readonly Surprise[] _items = assets.Seed<Surprise[]>("surprises");

    public void Declare(FeatureSetup setup)
    {
        setup.When<ShowingTable>(it => it.Message["si"] = Category);
        setup.Get("surprise/item/{category}", call => call.Int("category") == Category ? _items : null);
        setup.Post("surprise/item/{id}/buy", Buy);
    }

    private void Buy(WebCall call)
    {
        var id = call.Int("id");
        var item = Array.Find(_items, it => it.Id == id) ?? throw RefusedException.NotFound();
        if (hall.TableOf(call.AccountId) is not { } table || table.SeatOf(call.AccountId) is not { } sender)
            throw RefusedException.NotFound();

        // Somebody may have left since the choice was made, and is not paid for.
        int[] recipients = [.. call.Ints("recipientIds").Intersect(table.Seats.Select(seat => seat.Position))];
        RefusedException.ThrowUnless(recipients.Length > 0);
        ledger.SpendChips(call.AccountId, item.Price * recipients.Length, CreditReason.Surprise);
        table.Push(
            ModulePrefix.Surprise,
            SurpriseCommand.Send,
            new()
            {
                ["f"] = sender.Position,
                ["i"] = item.Id,
                ["r"] = recipients,
            }
        );
    }

    private sealed record Surprise(int Id, int Price, string Image);
}
