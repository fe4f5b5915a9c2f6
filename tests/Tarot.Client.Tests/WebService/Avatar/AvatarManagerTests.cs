/*
 * Checks the wardrobe, skin colours, purchases, shop pages and picture loading of AvatarManager.
 * The constructor scripts one body category (Skin) and one required category (Hair), then
 * initializes the manager and loads the bought items. Each test therefore starts with hair items 1
 * and 2 owned but not chosen, skin item 3 worn in FFCC99, and 20 hair items in the shop. Tests
 * change replies or state from there and read the outcome from the manager, its events or the
 * recorded requests.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using GameLogic.Avatar;

namespace Tarot.Client.Tests.WebService.Avatar;

public sealed class AvatarManagerTests : ModuleTests
{
    private const int Skin = 11;
    private const int Hair = 12;
    private readonly AvatarManager _avatars;

    public AvatarManagerTests()
    {
        object[] parts = [new { id = Skin, isBody = true }, new { id = Hair, isRequired = true }];
        Server.Api("avatar/gender/me", new { accountId = 7, gender = 1 });
        Server.Api("avatar/category", new[] { new { id = 1, subCategories = parts } });
        Server.Api("avatar/default/bot", code: 404);
        Server.Api("avatar/bought", new[] { Item(1, Hair), Item(2, Hair), Item(3, Skin, selectedColor: "FFCC99") });
        Server.Api($"avatar/item/{Hair}", Enumerable.Range(100, 20).Select(id => Item(id, Hair)));
        _avatars = Initialized<AvatarManager>();
        Do(_avatars.LoadAvatarBoughtItems);
    }

    /// <summary>
    /// Every item has one image for each of two colours, on a layer equal to its category id. A
    /// null selectedColor stands for an item that is owned but not chosen.
    /// </summary>
    private static object Item(int id, int categoryId, string? selectedColor = null) =>
        new
        {
            id,
            categoryId,
            selectedColor,
            images = new[] { "FFCC99", "8D5524" }.Select(color => new
            {
                color,
                layer = categoryId,
                image = $"a/{id}-{color}.png",
            }),
        };

    [Fact]
    public void A_required_category_without_a_choice_wears_its_first_item()
    {
        // Item 1 is worn because it is the first bought item of the required category. Its colour
        // is 8D5524 although FFCC99 comes first among its images; SkinColors below is in the same
        // ascending order.
        Assert.Equal(
            [(1, "8D5524"), (3, "FFCC99")],
            _avatars.EquippedAvatars.Select(item => (item.Id, item.CurrentColor))
        );
        Assert.Equal("FFCC99", _avatars.CurrentSkinColors);
        Assert.Equal(["8D5524", "FFCC99"], _avatars.SkinColors);
        Assert.True(_avatars.HasBoughtItem(2));
        // An item filled in for a required category must not count as a change made by the player.
        Assert.False(_avatars.CheckChangeAvatar(_avatars.EquippedAvatars));
    }

    [Fact]
    public void A_session_that_ends_forgets_the_picture_and_the_wardrobe_but_not_the_avatar_being_edited()
    {
        Do(() => _avatars.LoadBoughtDefaultAvatar(1));
        Assert.NotEmpty(_avatars.DefaultAvatar);

        _avatars.Dispose();

        Assert.Equal((null, false), (_avatars.Avatar, _avatars.HasAvatar));
        // The equipped items survive Dispose, while the picture, the default avatar and the record
        // of bought items do not.
        Assert.Equal([1, 3], _avatars.EquippedAvatars.Select(item => item.Id));
        Assert.Equal("FFCC99", _avatars.CurrentSkinColors);
        Assert.Empty(_avatars.DefaultAvatar);
        Assert.False(_avatars.HasBoughtItem(2));
    }

    [Fact]
    public void The_skin_colours_come_only_from_a_body_category_that_the_editor_colours()
    {
        _avatars.Dispose();
        object[] hair = [new { id = Hair, isRequired = true }];
        // Skin is still marked as body here but now stands at the top level, outside any
        // subCategories, so it must no longer supply skin colours.
        Server.Api(
            "avatar/category",
            new object[] { new { id = Skin, isBody = true }, new { id = 1, subCategories = hair } }
        );

        Initialized<AvatarManager>();
        Do(_avatars.LoadAvatarBoughtItems);

        Assert.Empty(_avatars.SkinColors);
        // The worn skin item still appears in the thumbnail with its own colour, even though the
        // colour list is empty.
        Assert.Contains(
            "/l_3-FFCC99/",
            _avatars.GetThumbAvatarItemUrl(new AvatarItem(JsonData.From(Item(100, Hair))), 100, 100)
        );
    }

    [Fact]
    public void Trying_skins_on_never_changes_the_saved_avatar()
    {
        // Starts the trial from the saved colours, so that the change to 8D5524 is measured
        // against FFCC99.
        _avatars.ResetAvatarColor();
        _avatars.SetCategoryColor(Skin, "8D5524");
        Assert.True(_avatars.IsSkinColorChanged());

        _avatars.ResetAvatarColor();

        Assert.False(_avatars.IsSkinColorChanged());
        // Index 1 is skin item 3, because the equipped items come in the order 1, 3.
        Assert.Equal("FFCC99", _avatars.EquippedAvatars[1].CurrentColor);
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(400, true)]
    public void An_edit_counts_as_saved_only_when_the_server_accepts_it(int code, bool stillChanged)
    {
        Server.Api("avatar/build", code: code);
        var failures = Client.Record<BuildFailureEventArgs>();
        var selection = _avatars.EquippedAvatars;
        // Changes item 1 from 8D5524 to FFCC99 in the selection only. The refused row depends on
        // this not reaching the manager's own items, or there would be no difference left to
        // detect.
        selection[0].SetColor("FFCC99");

        Do(() => _avatars.Build(selection));

        var request = Assert.Single(Server.RequestsTo("avatar/build"));
        // Ids and colours are matched by position, so both lists must keep the same order.
        Assert.Equal(("1,3", "FFCC99,FFCC99"), (request["itemIds"], request["colors"]));
        Assert.Equal(stillChanged, _avatars.CheckChangeAvatar(selection));
        Assert.Equal(stillChanged, failures.Count == 1);
    }

    [Fact]
    public void Shop_pages_are_cut_from_one_list_until_the_gender_changes()
    {
        var pages = Client.Record((LoadItemCompleteEventArgs e) => (e.Items[0].Id, e.Items.Count, e.Total));

        Do(() => _avatars.LoadAvatarItems(Hair, 0, 8, AvatarOrderBy.New));
        Do(() => _avatars.LoadAvatarItems(Hair, 16, 8, AvatarOrderBy.New));
        _avatars.SetGender(0);
        Do(() => _avatars.LoadAvatarItems(Hair, 0, 8, AvatarOrderBy.New));

        // The shop holds ids 100 to 119. Offset 16 with a page size of 8 leaves four items
        // starting at 116, while the total stays 20.
        Assert.Equal([(100, 8, 20), (116, 4, 20), (100, 8, 20)], pages);
        // Three pages cost two requests: the second page is cut from the list already loaded, and
        // SetGender makes the third ask again.
        Assert.Equal(["1", "0"], Sent($"avatar/item/{Hair}", "gender"));
    }

    /// <summary>
    /// Codes 665 and 666 have a status of their own, while 400 ends as plain Failed.
    /// </summary>
    [Theory]
    [InlineData(200, BoughtStatus.Complete)]
    [InlineData(665, BoughtStatus.OutOfStock)]
    [InlineData(666, BoughtStatus.NotEnoughChip)]
    [InlineData(400, BoughtStatus.Failed)]
    public void Only_a_completed_purchase_adds_to_the_wardrobe(int code, BoughtStatus status)
    {
        Server.Api("avatar/buy", code: code);
        var outcomes = Client.Record((BuyCompleteEventArgs e) => e.Status);

        Do(() => _avatars.Buy([new AvatarItem(JsonData.From(Item(100, Hair)))]));

        Assert.Equal([status], outcomes);
        Assert.Equal(code == 200, _avatars.HasBoughtItem(100));
    }

    [Fact]
    public void A_thumbnail_shows_the_item_on_the_players_own_body()
    {
        var url = _avatars.GetThumbAvatarItemUrl(new AvatarItem(JsonData.From(Item(100, Hair))), 100, 100);

        // The URL layers the shown item over the worn skin, item 3. The worn hair, item 1, is left
        // out because the shown item belongs to the same category.
        Assert.EndsWith("/w_100,h_160/l_100-8D5524/l_3-FFCC99/a/100-8D5524.png", url);
    }

    [Fact]
    public void Pictures_are_fetched_twenty_at_a_time_and_then_known()
    {
        Server.Api("avatar", new[] { new { accountId = 1, image = "one.png" } });
        // Id 1 is asked for twice, making 46 calls for 45 ids; batches of 20, 20 and 5 show that
        // the repeat is not sent.
        foreach (var id in Enumerable.Range(1, 45).Append(1))
            _avatars.GetAvatarUrl(id);
        Client.Advance(2);
        // Recording starts after the batches have arrived, so the list holds only the event for
        // the next call, which is answered without waiting for the server.
        var pictures = Client.Record((LoadAvatarCompleteEventArgs e) => e.Avatar);

        _avatars.GetAvatarUrl(1);

        Assert.Equal([20, 20, 5], Sent("avatar", "accountIds").Select(ids => ids.Split(',').Length));
        Assert.Equal(["one.png"], pictures);
    }

    [Fact]
    public void Missing_bot_avatars_are_asked_for_again_only_after_a_pause()
    {
        Do(() => _avatars.GetBotAvatarUrl(3));
        // The constructor scripted a 404 for this path, and the count covers everything since
        // then, so the failed load must not have been repeated at once.
        Assert.Single(Server.RequestsTo("avatar/default/bot"));

        Server.Api("avatar/default/bot", new[] { new { id = 3, image = "bot.png" } });
        Client.Clock.Advance(TimeSpan.FromMinutes(1));
        Do(() => _avatars.GetBotAvatarUrl(3));

        Assert.Equal("bot.png", _avatars.GetBotAvatarUrl(3));
    }
}
