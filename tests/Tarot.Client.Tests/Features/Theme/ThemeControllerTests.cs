/*
 * Checks the card styles that ship with the game and the rules for seasonal backgrounds. The first
 * test runs the real catalogue through ThemeController; the others build seasons by hand and ask
 * them about chosen dates. Those questions go through Client.Stage.Run, and the client's clock
 * supplies the year that a season takes.
 */
using GameLogic.Theme;
using Tarot.Client.Tests.Features.Plugins;

namespace Tarot.Client.Tests.Features.Theme;

public sealed class ThemeControllerTests : PluginRig
{
    [Theory]
    [InlineData(CardStyleConfig.FrontKey)]
    [InlineData(CardStyleConfig.BackKey)]
    public void Every_shipped_card_style_has_its_preview_and_can_be_chosen(string key)
    {
        var themes = new ThemeController("FrontCardTheme", "BackCardTheme");
        Start(themes);
        var assets = Client.Get<AssetController>();
        var side = Client.Await(assets.LoadAsset<CardStyleConfig>(key)).asset!;
        // The controller loads its configs after Start, so GetConfig gives null for a while.
        Client.Until(() => themes.GetConfig(side.Category) is not null);
        var changes = Client.Record((ThemeChangeCompleteEventArgs e) => e.Value);

        var styles = themes.GetConfig(side.Category)!.Style;
        Assert.All(
            styles,
            style => Assert.NotNull(Client.Await(assets.LoadAssetMatchAll<Picture>([side.PreviewName, style])).asset)
        );
        themes.Set(side.Category, styles[^1]);

        // A single change is expected, carrying the same value that Get now returns for the side.
        Assert.Equal([themes.Get(side.Category, side.DefaultStyle)], changes);
    }

    [Theory]
    [InlineData(12, 14, "bg-default")]
    [InlineData(12, 15, "winter")]
    [InlineData(12, 20, "christmas")]
    [InlineData(12, 26, "christmas")]
    [InlineData(12, 27, "winter")]
    [InlineData(12, 31, "winter")]
    [InlineData(1, 6, "bg-default")]
    [InlineData(2, 14, "bg-default")]
    public void The_last_season_holding_the_day_wins_and_none_spans_the_new_year(int month, int day, string background)
    {
        // The numbers are start day, start month, end day and end month. "Wraps" ends before it
        // begins within one year, so it covers neither 31 December nor 6 January. 20 December lies
        // in both Winter and Christmas, and the later entry wins.
        var config = new BackgroundEventConfig([
            new("Wraps", 20, 12, 6, 1, "holidays"),
            new("Winter", 15, 12, 31, 12, "winter"),
            new("Christmas", 20, 12, 26, 12, "christmas"),
            new("Valentine", 14, 2, 14, 2, ""),
        ]);

        // The time is the last second of the day, so 26 December shows that a season's end day
        // counts in full.
        Assert.Equal(
            background,
            Client.Stage.Run(() => config.BackgroundOn(new DateTime(2026, month, day, 23, 59, 59)))
        );
    }

    [Fact]
    public void A_season_keeps_the_year_of_its_first_reading()
    {
        var season = new BackgroundEvent("New year", 1, 1, 6, 1, "bg-winter");
        // This first question fixes the season's dates in 2026, so it has to come before the clock
        // is moved.
        Assert.True(Client.Stage.Run(() => season.Covers(new DateTime(2026, 1, 3))));

        Client.Clock.SetUtcNow(new DateTimeOffset(2027, 1, 2, 12, 0, 0, TimeSpan.Zero));

        // 3 January 2027 would fall within the season if its year were read again; the dates kept
        // from 2026 leave it outside.
        Assert.False(Client.Stage.Run(() => season.Covers(new DateTime(2027, 1, 3))));
        Assert.Equal(new DateTime(2026, 1, 6, 23, 59, 59), season.EndDate);
    }
}
