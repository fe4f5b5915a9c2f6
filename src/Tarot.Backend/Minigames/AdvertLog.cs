namespace Tarot.Backend.Minigames;

/// <summary>The adverts that players have watched, by the placement that rewards them.</summary>
public sealed class AdvertLog(Database database, TimeProvider clock) : IFeature
{
    // No advert is that short, so a report that comes sooner is the last one sent again.
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(3);

    public void Declare(FeatureSetup setup) =>
        setup.Schema(
            "advert-views",
            """
            CREATE TABLE advert_views (account_id INTEGER NOT NULL, placement TEXT NOT NULL, seen_at INTEGER NOT NULL);
            CREATE INDEX advert_views_by_account ON advert_views (account_id, placement, seen_at);
            """
        );

    public int Today(int accountId, string placement) => Since(accountId, placement, clock.StartOfDay());

    public int Ever(int accountId, string placement) => Since(accountId, placement, DateTimeOffset.UnixEpoch);

    /// <summary>Counts an advert, unless it repeats the last or comes before the placement's cooldown has passed.</summary>
    public bool TryAdd(int accountId, string placement, TimeSpan cooldown = default)
    {
        var now = clock.GetUtcNow();
        // Times are kept to the millisecond: one seen exactly a cooldown ago no longer holds the next back.
        var window = (cooldown > RepeatWindow ? cooldown : RepeatWindow) - TimeSpan.FromMilliseconds(1);
        return Since(accountId, placement, now - window) == 0
            && database.Execute($"INSERT INTO advert_views VALUES ({accountId}, {placement}, {now})") > 0;
    }

    private int Since(int accountId, string placement, DateTimeOffset start) =>
        database.First<int>(
            $"""
            SELECT COUNT(*) FROM advert_views
            WHERE account_id = {accountId} AND placement = {placement} AND seen_at >= {start}
            """
        );
}
