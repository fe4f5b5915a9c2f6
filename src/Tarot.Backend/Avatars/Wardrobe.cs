/*
 * Keeps each player's outfit as rows of item and colour in the database, and joins them with the
 * seed items whenever an outfit is read. A new account is dressed in random starters through Dress
 * alone, while a choice goes through Choose, which may shelve the old outfit before it calls Dress
 * and MarkChosen. Reads pass through OutfitOf to Assemble, and Describe shapes the result for the
 * web endpoints.
 */
using Tarot.Backend.Accounts;

namespace Tarot.Backend.Avatars;

/// <summary>What each player wears, and the look-ups of pictures and genders.</summary>
public sealed class Wardrobe : IFeature
{
    /// <summary>
    /// Bounds both the list of ready-made avatars and the ids that a player may choose, so that the
    /// two agree.
    /// </summary>
    private const int ReadyMadeCount = 8;

    private readonly Database _database;
    private readonly Random _random;
    private readonly Dictionary<int, AvatarItem> _items;

    public Wardrobe(Database database, Assets assets, Random random)
    {
        (_database, _random) = (database, random);
        Seed = assets.Seed<AvatarItems>("avatar-items");
        // A duplicate id in the seed throws here, when the wardrobe is built.
        _items = Seed.Items.ToDictionary(item => item.Id);
    }

    public AvatarItems Seed { get; }

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "wardrobe",
            """
            CREATE TABLE worn_items (
                account_id INTEGER NOT NULL,
                item_id INTEGER NOT NULL,
                color TEXT NOT NULL,
                PRIMARY KEY (account_id, item_id)
            )
            """,
            "CREATE TABLE chosen_avatars (account_id INTEGER PRIMARY KEY)",
            "CREATE TABLE shelved_items (account_id INTEGER NOT NULL, item_id INTEGER NOT NULL, color TEXT NOT NULL)"
        );
        // Calls Dress and not Choose, so the random outfit leaves no mark in chosen_avatars.
        setup.When<AccountCreated>(created => Dress(created.AccountId, StarterOutfit(_random)));
        setup.Get("avatar/me", call => Describe(call.AccountId));
        setup.Get("avatar/gender/me", call => Describe(call.AccountId));
        setup.Get("avatar", DescribeMany);
        setup.Get("avatar/gender", DescribeMany);
        setup.Get("avatar/default/bot", _ => Seed.Bots);
        setup.Get("avatar/default", _ => Enumerable.Range(1, ReadyMadeCount).Select(DescribeReadyMade));
        setup.Put("avatar/default/{id}", call => Choose(call.AccountId, ReadyMade(call.Int("id", 1, ReadyMadeCount))));
    }

    public AvatarItem? FindItem(int id) => _items.GetValueOrDefault(id);

    public Outfit? OutfitOf(int accountId) =>
        Assemble(
            _database.Query<(int, string)>($"SELECT item_id, color FROM worn_items WHERE account_id = {accountId}")
        );

    /// <summary>What a player wears as that gender: the present outfit, the last one, or starters in the present colours.</summary>
    public Outfit OutfitOf(int accountId, Gender gender)
    {
        var present = OutfitOf(accountId);
        if (present?.Gender == gender)
            return present;
        var shelved = Assemble(
            _database.Query<(int, string)>($"SELECT item_id, color FROM shelved_items WHERE account_id = {accountId}")
        );
        // The account id seeds the draw, so asking again gives the same starters instead of a new
        // set each time.
        return shelved?.Gender == gender ? shelved : StarterOutfit(new Random(accountId), gender).ColoredLike(present);
    }

    /// <summary>Dresses a player as they chose. Until they do, they wear a random outfit and count as having no avatar.</summary>
    public void Choose(int accountId, Outfit outfit)
    {
        // A change within the same gender leaves the shelf alone. Otherwise the old outfit must be
        // shelved before Dress deletes its rows.
        if (OutfitOf(accountId)?.Gender != outfit.Gender)
        {
            _database.Execute($"DELETE FROM shelved_items WHERE account_id = {accountId}");
            // A random outfit that was never chosen is not worth shelving. The copy uses SELECT *,
            // so both tables must keep the same columns in the same order.
            if (HasChosen(accountId))
                _database.Execute($"INSERT INTO shelved_items SELECT * FROM worn_items WHERE account_id = {accountId}");
        }
        Dress(accountId, outfit);
        MarkChosen(accountId);
    }

    public void MarkChosen(int accountId) =>
        _database.Execute($"INSERT OR IGNORE INTO chosen_avatars VALUES ({accountId})");

    public void Dress(int accountId, Outfit outfit)
    {
        // The outfit is replaced whole: rows left behind would mix with the new ones or clash with
        // the primary key. For the same reason an outfit may hold an item just once.
        _database.Execute($"DELETE FROM worn_items WHERE account_id = {accountId}");
        foreach (var (item, color) in outfit.Worn)
            _database.Execute($"INSERT INTO worn_items VALUES ({accountId}, {item.Id}, {color})");
    }

    /// <summary>One starter item of each category. Items that offer the same colours, as skin and face do, match.</summary>
    public Outfit StarterOutfit(Random random, Gender? gender = null)
    {
        // Draws a gender only when none is given, so a fixed gender leaves the whole random
        // sequence to the items.
        gender ??= random.GetItems(Enum.GetValues<Gender>(), 1)[0];
        List<WornItem> worn = [];
        foreach (
            var choice in Seed
                .Items.Where(item => item.Starter && item.Gender == gender)
                .GroupBy(item => item.CategoryId)
        )
        {
            var item = random.GetItems(choice.ToArray(), 1)[0];
            // Looks for an earlier item with the same colours in the same order. If skin drew the
            // second of its colours and face offers the same list, face takes that colour too,
            // without a draw.
            var match = worn.Find(other => other.Item.Colors.SequenceEqual(item.Colors));
            worn.Add(new(item, match?.Color ?? random.GetItems(item.Colors, 1)[0]));
        }
        return new(gender.Value, worn);
    }

    private bool HasChosen(int accountId) =>
        _database.First<bool>($"SELECT 1 FROM chosen_avatars WHERE account_id = {accountId}");

    private Outfit? Assemble(IEnumerable<(int ItemId, string Color)> rows)
    {
        // Rows whose item is no longer in the seed are skipped, so they cannot break the look-up.
        List<WornItem> worn =
        [
            .. rows.Where(row => _items.ContainsKey(row.ItemId))
                .Select(row => new WornItem(_items[row.ItemId], row.Color)),
        ];
        // The gender is not stored but read from the first item, so the rows of one outfit must
        // share a gender. With no known item left there is no outfit.
        return worn is [var first, ..] ? new(first.Item.Gender, worn) : null;
    }

    /// <summary>
    /// The id is the seed, so the avatar that was listed is the one that is put on. Odd ids are
    /// female and even ones male: 3 is female, 4 is male.
    /// </summary>
    private Outfit ReadyMade(int id) => StarterOutfit(new Random(id), id % 2 == 0 ? Gender.Male : Gender.Female);

    private object DescribeReadyMade(int id) =>
        new
        {
            id,
            ReadyMade(id).Gender,
            ReadyMade(id).Image,
        };

    /// <summary>
    /// Describe gives null for an account without an outfit, and OfType drops it, so the answer may
    /// be shorter than the list of ids.
    /// </summary>
    private object DescribeMany(WebCall call) => call.Ints("accountIds").Select(Describe).OfType<object>();

    private object? Describe(int accountId) =>
        OutfitOf(accountId) is { } outfit
            ? new
            {
                accountId,
                hasAvatar = HasChosen(accountId),
                outfit.Gender,
                outfit.Image,
            }
            : null;
}
