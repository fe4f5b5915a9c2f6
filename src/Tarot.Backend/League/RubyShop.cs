/*
 * Offers the seeded items for rubies and lets a player buy each of them once until the next
 * restock. Buy records the purchase, spends the rubies and then hands over chips or arena tickets.
 * Restock follows cycles of the league's length, empties the purchases of all players and tells
 * the clients to update.
 */
using Tarot.Backend.Arena;
using Tarot.Backend.Competition;
using Tarot.Backend.Content;
using Tarot.Backend.Credit;

namespace Tarot.Backend.League;

/// <summary>Sells each of its items to a player once in a cycle of the league.</summary>
public sealed class RubyShop(
    Database database,
    Divisions league,
    Calendar calendar,
    Ledger ledger,
    ArenaTickets tickets,
    PlayerTexts texts,
    Players players,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    private readonly Item[] _items = assets.Seed<Item[]>("ruby-items");

    private enum Goods
    {
        Chips,
        ArenaTickets,
    }

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "ruby-shop",
            "CREATE TABLE ruby_purchases (account_id INTEGER NOT NULL, item_id INTEGER NOT NULL, PRIMARY KEY (account_id, item_id))"
        );
        setup.Started(() => calendar.Follow("ruby-shop", league.Rules.Days, _ => Restock()));
        setup.Get("item", call => _items.Select(item => Describe(item, call.AccountId)));
        setup.Get("item/time", _ => new { remainTime = league.Current.SecondsLeft(clock.GetUtcNow()) });
        setup.Post("item/{id}", call => Buy(call.AccountId, call.Int("id")));
    }

    private object Describe(Item item, int accountId) =>
        new
        {
            item.Id,
            title = texts.For(accountId, item.Goods == Goods.Chips ? "LEAGUE_ITEM_CHIPS" : "LEAGUE_ITEM_TICKETS"),
            item.Image,
            item.Ruby,
            item.Quantity,
            hasBought = database.First<bool>(
                $"SELECT 1 FROM ruby_purchases WHERE account_id = {accountId} AND item_id = {item.Id}"
            ),
        };

    private int Buy(int accountId, int itemId)
    {
        // An unknown id is refused before anything is written.
        var item = Array.Find(_items, each => each.Id == itemId) ?? throw RefusedException.NotFound();
        // The insert is check and record in one: where the player already has the item, the
        // primary key makes it change 0 rows and the purchase is refused.
        RefusedException.ThrowUnless(
            database.Execute($"INSERT OR IGNORE INTO ruby_purchases VALUES ({accountId}, {itemId})") > 0
        );
        // Spending comes before the goods, so an exception here hands nothing over.
        ledger.SpendRubies(accountId, item.Ruby, CreditReason.RubyItem);
        // Whatever is not chips is given as tickets, so a new kind of goods needs its own branch
        // here and in the title that Describe picks.
        if (item.Goods == Goods.Chips)
            ledger.AddChips(accountId, item.Quantity, CreditReason.Exchange);
        else
            tickets.Give(accountId, item.Quantity);
        return itemId;
    }

    private void Restock()
    {
        // The rows carry no cycle, so the whole table has to go for the items to be on sale again.
        database.Execute($"DELETE FROM ruby_purchases");
        players.PushToAll(ModulePrefix.Item, ItemCommand.Update);
    }

    private sealed record Item(int Id, Goods Goods, int Quantity, int Ruby, string Image);
}
