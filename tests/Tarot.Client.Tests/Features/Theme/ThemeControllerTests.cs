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
        Client.Until(() => themes.GetConfig(side.Category) is not null);
        var changes = Client.Record((ThemeChangeCompleteEventArgs e) => e.Value);

        var styles = themes.GetConfig(side.Category)!.Style;
        Assert.All(
            styles,
            style => Assert.NotNull(Client.Await(assets.LoadAssetMatchAll<Picture>([side.PreviewName, style])).asset)
        );
        themes.Set(side.Category, styles[^1]);

        Assert.Equal([themes.Get(side.Category, side.DefaultStyle)], changes);
    }

    [Theory]
    [InlineData(12, 14, "bg-default")]
    [InlineData(12, 15, "winter")]
    [InlineData(12, 31, "winter")]
    [InlineData(1, 6, "holidays")]
    [InlineData(1, 7, "bg-default")]
    public void A_season_covers_its_first_and_last_day_whole_even_over_the_new_year(
        int month,
        int day,
        string background
    )
    {
        var config = new BackgroundEventConfig([
            new("Wraps", 20, 12, 6, 1, "holidays"),
            new("Winter", 15, 12, 31, 12, "winter"),
        ]);

        Assert.Equal(background, config.BackgroundOn(new DateTime(2026, month, day, 23, 59, 59)));
    }
}
