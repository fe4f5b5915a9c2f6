/*
 * Follows the avatar from the first choice to the shop: picking a look and a name, trying items
 * on, buying them, changing skin or gender, and being seen by others. Three places hold an avatar
 * and the tests tell them apart: the editor on screen (Wears), the outfit stored on the backend
 * (Saved) and the one the game's avatar controller has loaded. Trying on changes the first alone;
 * buying or choosing a skin must reach the backend. Backend data changed directly is followed by a
 * restart where the game has to load it afresh.
 */
using Com.Ondrel.View.Popup.Avatar;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using GameLogic.Account;
using GameLogic.Avatar;
using GameLogic.BindAccount;
using MotraGameDK.Runtime;
using Tarot.Backend.Avatars;
using Tarot.Journeys.Shop;
using Tarot.Plugins;

namespace Tarot.Journeys.Avatars;

public class AvatarJourneys
{
    /// <summary>
    /// Item numbers in the wardrobe: the cap is taken away from its owner to make a save fail, the
    /// crown is put on a second player.
    /// </summary>
    private const int Cap = 410001;
    private const int Crown = 410013;

    [Fact]
    public async Task Without_an_avatar_the_messenger_leads_to_the_choice_which_closes_only_once_all_is_saved()
    {
        await using var game = await Journey.AtHome(options: new() { HasAvatar = false });
        await game.Click("Home/Messenger");
        await game.Shows(PopupName.UpdateAvatar);
        Assert.Equal(12, game.FindAll("UpdateAvatar/Look").Count());

        await game.Click("UpdateAvatar/Look");
        // Changing the gender drops the look picked just before, which is why Update still asks
        // for an avatar.
        await game.Click("UpdateAvatar/Male");
        await game.Type("UpdateAvatar/Name", "Remy");
        await game.Click("UpdateAvatar/Update");
        await game.Reads("Banner", "Choisissez d’abord un avatar.");
        await game.Reads("Banner", "6");

        // Long enough to get past the check on length, but refused later when the name is saved.
        await game.Type("UpdateAvatar/Name", "Remy <b>");
        await game.Click("UpdateAvatar/Bind");
        // Pretends that an account was bound. That alone must not count as having an avatar, so
        // the choice has to stay open.
        await game.Do(() => game.Get<EventController>().FireNow(this, BindCompleteEventArgs.Create()));
        await game.Click("Message/Accept");
        Assert.False(game.Get<AvatarController>().HasAvatar);

        // Counts from zero, so this is the fourth look.
        await game.Click(game.FindAll("UpdateAvatar/Look").ElementAt(3));
        await game.Click("UpdateAvatar/Update");
        // The look is fine but the name is refused, so the window must stay open for another try
        // instead of closing half saved.
        await game.Reads("Banner", "Ce pseudo n’a pas pu");
        await game.Type("UpdateAvatar/Name", "Remy Martin");
        await game.Snapshot("UpdateAvatarChosen");
        await game.Click("UpdateAvatar/Update");
        await game.Hides(PopupName.UpdateAvatar);
        Assert.Contains("m-hair", game.Get<AvatarController>().Avatar);
        Assert.StartsWith("Remy", game.Get<AccountController>().Name);

        await game.Click("Home/Avatar");
        await game.Shows(PopupName.AvatarShop);
        Assert.True(Wears(game, "m-hair"));
        // Nothing has been tried on yet, so there is nothing to accept.
        Assert.False(game.CanClick("AvatarShop/Accept"));
    }

    [Fact]
    public async Task An_answer_without_looks_of_the_gender_leaves_the_page_empty_and_is_not_asked_again()
    {
        await using var game = await Journey.AtHome(options: new() { HasAvatar = false });
        await game.Click("Home/Messenger");
        await game.Shows("UpdateAvatar/Look");
        await game.Do(() =>
        {
            // The looks are cleared right before the event, so the page hears of a finished load
            // and finds none to show.
            WSModule.Find<AvatarManager>()!.ClearDefaultAvatar();
            game.Get<EventController>().FireNow(this, LoadDefaultBoughtItemCompleteEventArgs.Create());
        });
        await game.Shows("UpdateAvatar/Empty");
        // Leaves time for a second request, whose answer would bring the looks back and fail the
        // next check.
        await game.Wait(3);
        Assert.False(game.IsShown("UpdateAvatar/Look"));
        await game.Click("UpdateAvatar/Male");
        await game.Shows("UpdateAvatar/Look");
        await game.Wait(1);
        await game.Snapshot("UpdateAvatarMale");
    }

    [Fact]
    public async Task A_ready_made_avatar_needs_a_choice_and_a_name_and_can_then_be_dressed()
    {
        await using var game = await Journey.AtHome(options: new() { HasAvatar = false });
        await game.Opens(PopupName.SelectAvatar);
        await game.Click("SelectAvatar/Male");
        await game.Click("SelectAvatar/Look");
        // A look is chosen but no name is given yet.
        Assert.False(game.CanClick("SelectAvatar/Update"));
        // One character over the limit of 20 that the banner names.
        await game.Type("SelectAvatar/Name", new string('a', 21));
        await game.Click("SelectAvatar/Update");
        await game.Reads("Banner", "20");
        await game.Type("SelectAvatar/Name", "Gaston");
        await game.Click("SelectAvatar/Update");
        await game.Hides(PopupName.SelectAvatar);
        await game.Click("Home/Avatar");
        await game.Shows(PopupName.AvatarShop);

        await game.Click("AvatarShop/Tabs/hair");
        await game.Click("SubTabs/beard");
        await game.Click("Cell3/Try");
        await game.Wait(1);
        await game.Snapshot("AvatarBeards");
        await game.Click("AvatarShop/Reset");
        // No must leave the beard on; the same reset answered with Yes then removes it and empties
        // the cart.
        await game.Click("Confirmation/No");
        Assert.True(Wears(game, "beard"));
        await game.Click("AvatarShop/Reset");
        await game.Click("Confirmation/Yes");
        Assert.False(Wears(game, "beard") || game.IsShown("AvatarShop/Cart"));
    }

    [Fact]
    public async Task Items_are_tried_on_refused_for_want_of_chips_bought_and_then_seen_at_home_and_at_the_table()
    {
        await using var game = await AtTheMirror(chips: 2000);
        await game.Click("AvatarShop/Tabs/clothes");
        await game.Click("AvatarShop/Last");
        await game.Reads("AvatarShop/Page", "2 / 2");
        // The last page is only partly filled, so it has no sixth cell and no next page.
        Assert.False(game.CanClick("AvatarShop/Next") || game.IsShown("Cell6"));
        await game.Click("AvatarShop/Sort");
        await game.Reads("Cell1/Price", "À vous");
        // Sorting brings owned items to the front and goes back from page 2 to page 1.
        Assert.Equal("1 / 2", game.TextOf("AvatarShop/Page"));
        await game.Click("Cell8/Try");

        await game.Click("AvatarShop/Tabs/hats");
        await game.Reads("Cell1/Price", "600");
        // An empty answer that does not belong to the shelf on screen must not wipe its items or
        // its page count.
        await game.Do(() => game.Get<EventController>().FireNow(this, LoadItemCompleteEventArgs.Create([], 31, 0)));
        Assert.Equal("1 / 2", game.TextOf("AvatarShop/Page"));
        await game.Click("Cell4/Try");
        await game.Click("Cell1/Try");
        // Hats replace each other: trying the first cell takes off the boater tried before it.
        Assert.False(Wears(game, "boater"));
        await game.Click("Cell1/Try");
        await game.Wait(1);
        await game.Snapshot("AvatarColors");
        await game.Click("Colors/C4303C");
        Assert.True(Wears(game, "cap-c4303c"));

        await game.Click("AvatarShop/Cart");
        // The cap costs 600 and the dotted item the other 1600. Together they exceed the 2000
        // chips, so the purchase fails whole, with no chips taken and no payment reported.
        await game.Reads("CartBox/Total", "- 2200");
        await game.Wait(1);
        await game.Snapshot("AvatarCart");
        await game.Click("CartBox/Buy");
        await game.Click("NoMoney/Close");
        Assert.Equal((2000, 0), (game.ChipsOnBackend(), ReportedPayments(game)));

        await game.Click("CartBox/Delete");
        await game.Reads("CartBox/Total", "- 600");
        // Deleting from the cart also takes the item off the figure, and the 600 left can be paid.
        Assert.False(Wears(game, "dotted"));
        await game.Click("CartBox/Buy");
        await game.Reads("Cell1/Price", "À vous");
        await game.Until(() => game.Get<AvatarController>().Avatar.Contains("cap-c4303c"));
        await game.Wait(1);
        // 2000 - 600 = 1400, and a single payment is in the analytics.
        Assert.Equal((1400, 1), (game.ChipsOnBackend(), ReportedPayments(game)));

        await game.Click("AvatarShop/Close");
        await game.Hides(PopupName.AvatarShop);
        await game.Wait(1);
        await game.Snapshot("AvatarAtHome");
        using var other = await game.AddPlayer("Marie Antoinette");
        // Asks as another player, so the answer shows what the backend gives to others and not
        // what this game remembers.
        var seen = await other.Web.GetAsync("avatar", new { accountIds = game.AccountId });
        Assert.Contains("cap-c4303c", seen.Data[0]!["image"]!.GetValue<string>());

        var otherLook = Crowned(game, other.AccountId);
        Dictionary<int, string> seated = [];
        // Subscribes before anyone sits down, since an avatar event fired earlier would be missed.
        game.Get<EventController>().Subscribe<LoadAvatarCompleteEventArgs>(e => seated[e.AccountId] = e.Avatar);
        await other.SitAsync(401);
        await game.SitsAt(401);
        await game.Until(() => seated.GetValueOrDefault(other.AccountId) == otherLook);
        // The indexer throws when no event came for the player's own account, so this also checks
        // that it did.
        Assert.Contains("cap-c4303c", seated[game.AccountId]);
        await game.Wait(2);
        await game.Snapshot("AvatarAtTable");
    }

    [Fact]
    public async Task A_new_skin_or_gender_is_saved_at_once_and_undone_when_the_save_fails()
    {
        await using var game = await AtTheMirror(chips: 5000);
        var accountId = game.AccountId;
        await game.Click("AvatarShop/Tabs/hats");
        await game.Reads("Cell2/Price", "600");
        await game.Click("Cell2/Try");
        await game.Click("AvatarShop/Cart");
        await game.Click("CartBox/Buy");
        // The cap must be stored before the skin changes, because the last part of the test relies
        // on the saved outfit containing it.
        await game.Until(() => Saved(game).Contains("cap"));

        await game.Click("AvatarShop/Tabs/glasses");
        await game.Click("Cell2/Try");
        await ChoosesSkin(game, "E0A877");
        // The lookahead lets face and skin stand in either order; both must carry the new colour.
        Assert.Matches("(?=.*face-.*-e0a877).*skin-plain-e0a877", Saved(game));
        // The glasses were merely tried on, so saving the skin at once drops them together with
        // the cart.
        Assert.False(Wears(game, "glasses") || game.IsShown("AvatarShop/Cart"));

        var asWoman = Saved(game);
        await game.Click("AvatarShop/Gender");
        await game.Shows(PopupName.AvatarShop);
        Assert.Contains("m-skin-plain-e0a877", Saved(game));
        await game.Click("AvatarShop/Gender");
        await game.Shows(PopupName.AvatarShop);
        // Switching there and back restores the very same outfit, cap included.
        Assert.Equal(asWoman, Saved(game));

        // The saved outfit now wears a cap its owner no longer has, so the backend refuses the
        // next save. The window must then return to the old skin and the stored outfit must stay
        // as it was.
        game.Backend.With((AvatarShop shop) => shop.TakeBack(accountId, Cap));
        await game.Click("AvatarShop/Skin");
        await game.Click("Colors/FBDCC0");
        await game.Reads("Message", "n’a pas pu être enregistré");
        await game.Click("Message/Accept");
        await game.Shows(PopupName.AvatarShop);
        Assert.True(Wears(game, "skin-plain-e0a877"));
        Assert.Equal(asWoman, Saved(game));
    }

    [Fact]
    public async Task A_first_tab_whose_shelves_are_all_hidden_shows_an_empty_shelf_and_loads_nothing()
    {
        await using var game = await Journey.AtHome();
        // Hides the shelves but keeps the category, so its tab is still the first one opened.
        game.Backend.With(
            (Wardrobe wardrobe) =>
                wardrobe.Seed.Categories[0] = wardrobe.Seed.Categories[0] with
                {
                    SubCategories =
                    [
                        .. wardrobe.Seed.Categories[0].SubCategories.Select(shelf => shelf with { IsShown = false }),
                    ],
                }
        );
        await game.RestartToHome();
        await game.Click("Home/Avatar");
        await game.Shows(PopupName.AvatarShop);
        await game.Shows("AvatarShop/Empty");
        // With no shelf to ask for, a loading sign here would never go away.
        Assert.False(game.IsShown("AvatarShop/Loading") || game.IsShown("Cell1"));
        await game.Click("AvatarShop/Tabs/hats");
        await game.Shows("Cell1/Try");
        Assert.False(game.IsShown("AvatarShop/Empty"));
    }

    /// <summary>
    /// Opens the shop for a player who already has a female starter outfit. The caller owns the
    /// returned game and has to dispose of it.
    /// </summary>
    private static async Task<Journey> AtTheMirror(int chips)
    {
        var game = await Journey.AtHome(chips);
        var accountId = game.AccountId;
        game.Backend.With(
            (Wardrobe wardrobe) => wardrobe.Choose(accountId, wardrobe.StarterOutfit(new(3), Gender.Female))
        );
        // The outfit was stored directly on the backend, so the game has to start again to load
        // it.
        await game.RestartToHome();
        await game.Click("Home/Avatar");
        await game.Shows(PopupName.AvatarShop);
        return game;
    }

    /// <summary>
    /// Dresses a player on the backend without any game of their own, and returns the image that
    /// others at the table should receive.
    /// </summary>
    private static string Crowned(Journey game, int accountId) =>
        game.Backend.With(
            (Wardrobe wardrobe) =>
            {
                var (plain, crown) = (wardrobe.StarterOutfit(new(5), Gender.Female), wardrobe.FindItem(Crown)!);
                wardrobe.Choose(accountId, plain with { Worn = [.. plain.Worn, new(crown, crown.Colors[0])] });
                return wardrobe.OutfitOf(accountId)!.Image;
            }
        );

    /// <summary>
    /// The wait at the end matters: the shop has to be back on screen before its figure is checked.
    /// </summary>
    private static async Task ChoosesSkin(Journey game, string color)
    {
        await game.Click("AvatarShop/Skin");
        await game.Click($"Colors/{color}");
        await game.Shows(PopupName.AvatarShop);
    }

    /// <summary>
    /// Looks for a piece of an image name on the figure in the editor, so "cap-c4303c" checks item
    /// and colour at once, and "m-hair" the gender too. It says nothing about what is saved.
    /// </summary>
    private static bool Wears(Journey game, string part) =>
        game.Find<AvatarEditor>().Images.Any(image => image.Contains(part));

    private static string Saved(Journey game)
    {
        var accountId = game.AccountId;
        return game.Backend.With((Wardrobe wardrobe) => wardrobe.OutfitOf(accountId)!.Image);
    }

    /// <summary>
    /// Counts lines of the analytics file in the game's data folder, so it covers all payments
    /// since that folder was created.
    /// </summary>
    private static int ReportedPayments(Journey game)
    {
        var file = Path.Combine(game.DataFolder, AnalyticsFile.FileName);
        return File.ReadLines(file).Count(line => line.Contains("avatar_payment"));
    }
}
