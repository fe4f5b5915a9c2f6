/*
 * Decides which offers are on sale, shows them to players and delivers what is bought. RunOf is
 * the centre: the list, the check for an earlier purchase and the announcements all rest on the
 * run it gives for an offer at this moment. A purchase goes to the till, which is handed Deliver
 * as a callback; that records the sale, adds the chips and raises OfferBought. AnnounceChanges
 * runs on a timer and after each launch, and pushes to the clients only the offers whose run has
 * changed since it last looked.
 */
using Tarot.Backend.Content;
using Tarot.Backend.Credit;
using Tarot.Backend.Shop;

namespace Tarot.Backend.Promotions;

/// <summary>Shows each offer to a player until they have bought it, and again in its next run.</summary>
public sealed class Offers(
    Database database,
    Till till,
    Ledger ledger,
    Players players,
    Signals signals,
    PlayerTexts texts,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    private static readonly TimeSpan RunCheck = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The run last announced for each offer id, kept in memory alone. An offer without an entry
    /// reads as null, the same as one that is off sale, so the first check after a start announces
    /// the offers that are on sale and stays silent about the rest.
    /// </summary>
    private readonly Dictionary<int, Run?> _announced = [];

    public IReadOnlyList<Offer> All { get; } = assets.Seed<Offer[]>("offers");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "offers",
            """
            CREATE TABLE offer_launches (offer_id INTEGER PRIMARY KEY, starts_at INTEGER NOT NULL, ends_at INTEGER NOT NULL);
            CREATE TABLE offer_sales (
                account_id INTEGER NOT NULL,
                offer_id INTEGER NOT NULL,
                sold_at INTEGER NOT NULL,
                PRIMARY KEY (account_id, offer_id)
            );
            """
        );
        setup.Get("promotion", List);
        setup.Post("promotion/{id}/buy", Buy);
        setup.Every(RunCheck, AnnounceChanges);
    }

    public Offer Get(int id) => All.FirstOrDefault(offer => offer.Id == id) ?? throw RefusedException.NotFound();

    /// <summary>An operator puts an offer that has no calendar on sale; a time of zero withdraws it.</summary>
    public void Launch(int id, TimeSpan time)
    {
        var now = clock.GetUtcNow();
        // Get throws for an unknown id before anything is written. One row is kept per offer, so a
        // new launch overwrites the last one. With a time of zero the end equals the start, and
        // RunOf, which wants an end later than now, finds no run.
        database.Execute($"REPLACE INTO offer_launches VALUES ({Get(id).Id}, {now}, {now + time})");
        AnnounceChanges();
    }

    /// <summary>
    /// An offer with EveryDays goes by the calendar alone and its launch row is not read. With 7
    /// days, 9.5 days after the first Monday, 9.5 / 7 is floored to 1, so the run lasts from day 7
    /// to day 14. Null means off sale.
    /// </summary>
    private Run? RunOf(Offer offer) =>
        offer.EveryDays is { } days
            ? Run.Recurring(days, clock.GetUtcNow())
            : database.First<Run>(
                $"SELECT starts_at, ends_at FROM offer_launches WHERE offer_id = {offer.Id} AND ends_at > {clock.GetUtcNow()}"
            );

    private IEnumerable<object> List(WebCall call)
    {
        // Without the parameter this stays null, and the filter below then lets each offer pass.
        var asked = call.Has("promotionIds") ? call.Ints("promotionIds") : null;
        return
        [
            .. from offer in All
            where asked?.Contains(offer.Id) ?? true
            let run = RunOf(offer)
            // The ladder goes on showing the package of a level that is done.
            where run is not null && (offer.Place == OfferPlace.Ladder || !HasBought(call.AccountId, offer, run))
            select Describe(call.AccountId, offer, run),
        ];
    }

    /// <summary>
    /// The table keeps only the latest sale of an offer to a player. Comparing it with the start of
    /// the run is what brings the offer back in the next run, with no rows to clear.
    /// </summary>
    private bool HasBought(int accountId, Offer offer, Run run) =>
        database.First<bool>(
            $"SELECT 1 FROM offer_sales WHERE account_id = {accountId} AND offer_id = {offer.Id} AND sold_at >= {run.From}"
        );

    private object Describe(int accountId, Offer offer, Run run) =>
        new
        {
            offer.Id,
            offer.PackageId,
            offer.Price,
            offer.Credit,
            offer.Rate,
            offer.Total,
            offer.Image,
            DisplayType = (int)offer.Place,
            Title = texts.For(accountId, offer.Text),
            Description = texts.For(accountId, $"{offer.Text}_DESCRIPTION"),
            ExpectedPackage = offer.Stock,
            TotalTime = (long)(run.To - run.From).TotalSeconds,
            RemainTime = (long)(run.To - clock.GetUtcNow()).TotalSeconds,
        };

    // What was paid for is delivered even if the offer has ended meanwhile.
    private void Buy(WebCall call)
    {
        var offer = Get(call.Int("id"));
        till.Sell(call, offer.PackageId, offer.Price, () => Deliver(call.AccountId, offer));
    }

    private void Deliver(int accountId, Offer offer)
    {
        // Replaces the row of an earlier run, since the key is the account and the offer.
        database.Execute($"REPLACE INTO offer_sales VALUES ({accountId}, {offer.Id}, {clock.GetUtcNow()})");
        ledger.AddChips(accountId, offer.Total, CreditReason.Promotion);
        signals.Raise(new OfferBought(accountId, offer));
    }

    private void AnnounceChanges()
    {
        foreach (var offer in All)
        {
            var run = RunOf(offer);
            // Run is a record, so this compares the two times and not the instances. A recurring
            // run is computed anew at each check and still counts as unchanged until its next
            // period begins.
            if (run == _announced.GetValueOrDefault(offer.Id))
                continue;
            _announced[offer.Id] = run;
            var command = run is null ? PromotionCommand.Remove : PromotionCommand.Update;
            players.PushToAll(ModulePrefix.Promotion, command, new() { ["p"] = new[] { offer.Id } });
        }
    }
}
