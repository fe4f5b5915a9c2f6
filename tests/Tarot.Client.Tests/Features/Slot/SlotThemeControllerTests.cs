/*
 * Checks that SlotThemeController picks the season's theme by date and keeps a gap where a symbol
 * has no picture. The test writes a small catalogue to a temporary folder, starts the client on it
 * and waits for the symbol list to fill.
 */
using GameLogic.Slot;
using Tarot.Common;

namespace Tarot.Client.Tests.Features.Slot;

public sealed class SlotThemeControllerTests
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"/>""";
    /// <summary>
    /// The missing symbol comes first on purpose: if it were skipped, "bell" would move from index
    /// 1 to index 0.
    /// </summary>
    private const string Symbols = """{ "slotSpriteIds": ["missing", "bell"] }""";

    [Theory]
    [InlineData(10, "spring")]
    [InlineData(9, "theme-default")]
    public void The_seasons_symbols_keep_their_numbers_when_one_is_missing(int endDay, string theme)
    {
        using var source = new TempFolder();
        using var client = new ClientHarness();
        // Only the last day differs between the cases. A season that ends on 10 March still
        // applies on the client's date, and one that ends on 9 March is over.
        var spring = new SlotEvent("spring", "Spring", StartDay: 29, StartMonth: 2, endDay, EndMonth: 3);
        Write(
            "settings/SlotEventConfig.json",
            Com.Ondrel.Helper.JsonHelper.ToJson(new SlotEventConfig { SlotEvents = [spring] })
        );
        Write("settings/Spring.json", Symbols);
        Write("settings/DefaultConfig.json", Symbols);
        Write("slot/spring/slot-normal/bell.svg", Svg);
        Write("slot/theme-default/slot-normal/bell.svg", Svg);
        client.ServeCatalogue(source.Path);
        var symbols = new SlotThemeController();

        client.Start(new AssetController { RequiredLabels = ["settings"] }, symbols).StartCatalogue();
        client.Until(() => symbols.SpriteList.Count > 0);

        // The null holds the place of the missing picture, since symbols are referred to by
        // position.
        Assert.Equal([null, $"{theme}/slot-normal/bell.svg"], symbols.SpriteList.Select(picture => picture?.Name));

        void Write(string path, string text) =>
            SafeFile.Write(source.File(path), System.Text.Encoding.UTF8.GetBytes(text));
    }
}
