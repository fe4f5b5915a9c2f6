/*
 * Sells avatar items for chips and saves outfits put together from owned ones. The catalogue comes
 * from the wardrobe's seed, and bought_items adds a row per account and item, from which both
 * ownership and the number sold are read. Buy and Build resolve the ids of a call through
 * NamedItems, check the result, and only then write. Starter items count as owned without a row.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Avatars;

/// <summary>The catalogue of things to wear, their sale for chips, and the saving of an outfit made of them.</summary>
public sealed class AvatarShop(Database database, Wardrobe wardrobe, Ledger ledger) : IFeature
{
    /// <summary>
    /// What a shelf can be sorted by. Price needs no case in Shelf, as price is the second sort key
    /// there anyway.
    /// </summary>
    private enum Order
    {
        New,
        Bought,
        Price,
    }

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "avatar-shop",
            """
            CREATE TABLE bought_items (
                account_id INTEGER NOT NULL,
                item_id INTEGER NOT NULL,
                PRIMARY KEY (account_id, item_id)
            );
            CREATE INDEX bought_items_by_item ON bought_items (item_id);
            """
        );
        setup.Get("avatar/category", call => Stocked(wardrobe.Seed.Categories, GenderOf(call)));
        setup.Get("avatar/item/{category}", Shelf);
        setup.Get("avatar/bought", Inventory);
        setup.Post("avatar/buy", Buy);
        setup.Put("avatar/build", Build);
    }

    /// <summary>
    /// The primary key allows an item once per account, so a caller must leave out what was bought
    /// before, as Buy does.
    /// </summary>
    public void Give(int accountId, int itemId) =>
        database.Execute($"INSERT INTO bought_items VALUES ({accountId}, {itemId})");

    /// <summary>
    /// This also lowers the count in Sold, which frees a piece of a limited item. A saved outfit
    /// that wears the item is not changed here.
    /// </summary>
    public void TakeBack(int accountId, int itemId) =>
        database.Execute($"DELETE FROM bought_items WHERE account_id = {accountId} AND item_id = {itemId}");

    private static Gender GenderOf(WebCall call) => call.Enum<Gender>("gender");

    private IEnumerable<AvatarItem> ItemsOf(Gender gender) => wardrobe.Seed.Items.Where(item => item.Gender == gender);

    /// <summary>
    /// The query finds 1 or no row at all, and no row reads as false.
    /// </summary>
    private bool Owns(int accountId, AvatarItem item) =>
        item.Starter
        || database.First<bool>($"SELECT 1 FROM bought_items WHERE account_id = {accountId} AND item_id = {item.Id}");

    private int Sold(AvatarItem item) =>
        database.First<int>($"SELECT COUNT(*) FROM bought_items WHERE item_id = {item.Id}");

    /// <summary>The tree without the branches that hold nothing for a gender.</summary>
    private AvatarCategory[] Stocked(AvatarCategory[] categories, Gender gender) =>
        [
            .. categories
                .Select(category => category with { SubCategories = Stocked(category.SubCategories, gender) })
                .Where(category =>
                    category.SubCategories.Length > 0 || ItemsOf(gender).Any(item => item.CategoryId == category.Id)
                ),
        ];

    private object Shelf(WebCall call)
    {
        // True sorts before false in descending order, so new or owned items lead, and within each
        // group the cheaper come first.
        var (categoryId, order) = (call.Int("category"), call.Enum<Order>("orderBy"));
        return ItemsOf(GenderOf(call))
            .Where(item => item.CategoryId == categoryId)
            .OrderByDescending(item =>
                order switch
                {
                    Order.New => item.IsNew,
                    Order.Bought => Owns(call.AccountId, item),
                    _ => false,
                }
            )
            .ThenBy(item => item.Price)
            .Select(item => new
            {
                item.Id,
                item.CategoryId,
                item.Price,
                item.IsNew,
                item.LimitSale,
                totalSale = Sold(item),
                item.Images,
            })
            .ToList();
    }

    private object Inventory(WebCall call)
    {
        var gender = GenderOf(call);
        // An owned item that is not worn gets an empty colour below. The ids must be unique for
        // the dictionary, which Build ensures for saved outfits by allowing one item per category.
        var worn = wardrobe.OutfitOf(call.AccountId, gender).Worn.ToDictionary(it => it.Item.Id, it => it.Color);
        return ItemsOf(gender)
            .Where(item => Owns(call.AccountId, item))
            .Select(item => new
            {
                item.Id,
                item.CategoryId,
                selectedColor = worn.GetValueOrDefault(item.Id, ""),
                item.Images,
            })
            .ToList();
    }

    /// <summary>All or nothing. What the buyer owns already is not charged, so asking twice costs once.</summary>
    private void Buy(WebCall call)
    {
        // Without Distinct, an id named twice would be charged twice and then break the primary
        // key in Give.
        var wanted = NamedItems(call).Distinct().Where(item => !Owns(call.AccountId, item)).ToList();
        // A limit of 0 or less means none. With a limit of 100, an item sold 99 times passes, and
        // one sold 100 times refuses the whole purchase.
        RefusedException.ThrowUnless(
            wanted.All(item => item.LimitSale <= 0 || Sold(item) < item.LimitSale),
            ResponseCode.OutOfStock
        );
        // Payment comes first, so that nothing is handed over if it throws.
        ledger.SpendChips(call.AccountId, wanted.Sum(item => item.Price), CreditReason.AvatarItem);
        wanted.ForEach(item => Give(call.AccountId, item.Id));
    }

    private void Build(WebCall call)
    {
        var (items, colors) = (NamedItems(call), call.Texts("colors"));
        // Zip stops at the shorter list, so the comparison of lengths below is what catches a
        // missing or surplus colour.
        WornItem[] worn = [.. items.Zip(colors, (item, color) => new WornItem(item, color))];
        // Two items of one category leave fewer entries than items: categories 3, 3 and 5 give two
        // for three items, which is refused below.
        var filled = items.Select(item => item.CategoryId).ToHashSet();
        // A top category with shelves is represented by them, and its own IsRequired is not looked
        // at. One without shelves stands for itself.
        var required = wardrobe
            .Seed.Categories.SelectMany(top => top.SubCategories.DefaultIfEmpty(top))
            .Where(category => category.IsRequired);
        RefusedException.ThrowUnless(
            colors.Length == items.Length
                && filled.Count == items.Length
                && required.All(category => filled.Contains(category.Id))
                && worn.All(it => it.Item.Colors.Contains(it.Color) && Owns(call.AccountId, it.Item))
        );
        wardrobe.Choose(call.AccountId, new(GenderOf(call), worn));
    }

    /// <summary>
    /// One unknown id, or one of the other gender, refuses the whole call. Order and duplicates are
    /// kept, since Build pairs the items with the colours by position.
    /// </summary>
    private AvatarItem[] NamedItems(WebCall call) =>
        Array.ConvertAll(
            call.Ints("itemIds"),
            id =>
                wardrobe.FindItem(id) is { } item && item.Gender == GenderOf(call)
                    ? item
                    : throw RefusedException.BadField("itemIds")
        );
}
