/*
 * Checks buying avatar items and saving an outfit made of them. Buy and Build send the requests as
 * a player and return the response code, while the ledger and the saved avatar show what a refused
 * or accepted request really changed.
 */
using Tarot.Backend.Avatars;

namespace Tarot.Backend.Tests.Avatars;

public class AvatarShopTests : BackendTest
{
    private const string Starters = "110001,120001,210001,310001";
    private const int Cap = 410001;
    private const int CapPrice = 600;
    private const int Crown = 410013;

    [Fact]
    public async Task A_cart_is_sold_whole_or_not_at_all_and_no_item_is_charged_twice()
    {
        var player = await PlayerAsync();
        Assert.Equal(ResponseCode.NotEnoughChip, await Buy(player, $"{Cap},{Crown}"));
        Assert.Equal(ResponseCode.BadRequest, await Buy(player, $"{Cap},411001"));
        // Hands 500 crowns to other account ids so that none is left. The same cart that lacked
        // chips before is now out of stock, so stock is checked ahead of the price.
        Backend.With((AvatarShop shop) => Enumerable.Range(10_000, 500).ToList().ForEach(id => shop.Give(id, Crown)));
        Assert.Equal(ResponseCode.OutOfStock, await Buy(player, $"{Cap},{Crown}"));
        // The cap alone was affordable, so an untouched balance shows that no refused cart was
        // sold in part.
        Assert.Equal(OpeningChips, ChipsOf(player));

        // The cap is listed twice here and bought again below, yet 600 chips are taken once.
        Assert.Equal(ResponseCode.Ok, await Buy(player, $"{Cap},{Cap}"));
        Assert.Equal(ResponseCode.Ok, await Buy(player, $"{Cap}"));
        Assert.Equal(OpeningChips - CapPrice, ChipsOf(player));
    }

    [Fact]
    public async Task Only_a_complete_outfit_of_owned_items_in_their_own_colours_is_saved()
    {
        // The rows with null colours get valid ones from Build, so it is their items that cause
        // the refusal: a cap not yet owned, an extra item, a missing one, and one swapped for
        // another.
        var player = await PlayerAsync();
        (string Items, string? Colors)[] refused =
        [
            ($"{Starters},{Cap}", null),
            ($"{Starters},210002", null),
            ("110001,120001,210001", null),
            ("111001,120001,210001,310001", null),
            (Starters, "000000,000000,000000,000000"),
            (Starters, ""),
        ];
        foreach (var (items, colors) in refused)
            Assert.Equal(ResponseCode.BadRequest, await Build(player, items, colors));
        Assert.False((await player.Web.GetAsync("avatar/me")).Bool("hasAvatar"));

        await Buy(player, $"{Cap}");
        // The outfit refused in the first row is accepted now that the cap has been bought.
        Assert.Equal(ResponseCode.Ok, await Build(player, $"{Starters},{Cap}"));
        // Reading the avatar after a restart proves that it was stored and not just held in
        // memory.
        await RestartAsync();
        var own = await player.Web.GetAsync("avatar/me");
        Assert.True(own.Bool("hasAvatar"));
        Assert.Contains("f-hats-cap", own.Text("image"));
    }

    private static async Task<ResponseCode> Buy(ScriptedPlayer player, string itemIds) =>
        (await player.Web.PostAsync("avatar/buy", new { gender = 0, itemIds })).Code;

    private async Task<ResponseCode> Build(ScriptedPlayer player, string itemIds, string? colors = null)
    {
        // Null picks the first colour of each item, in the order of the ids; an empty string is
        // sent as it is. Each id must exist in the wardrobe, or the lookup throws before a request
        // is made.
        colors ??= Backend.With(
            (Wardrobe wardrobe) =>
                string.Join(',', itemIds.Split(',').Select(id => wardrobe.FindItem(int.Parse(id))!.Colors[0]))
        );
        return (
            await player.Web.PutAsync(
                "avatar/build",
                new
                {
                    gender = 0,
                    itemIds,
                    colors,
                }
            )
        ).Code;
    }
}
