using Tarot.Backend.Accounts;

namespace Tarot.Backend.Tests.Core;

public sealed class WebApiTests : BackendTest
{
    [Fact]
    public async Task Tokens_signatures_and_rights_are_checked()
    {
        Backend.With(
            (FeatureSetup setup) =>
            {
                setup.Put("test/signed", _ => "paid", Access.Signed);
                setup.Put("test/moderated", _ => "done", Access.Moderator);
            }
        );
        var web = (await PlayerAsync()).Web;

        Assert.Equal(ResponseCode.SessionExpired, (await Stranger().GetAsync("credit/account")).Code);
        Assert.Equal(ResponseCode.Ok, (await web.PutAsync("test/signed")).Code);
        web.Signs = false;
        var (challenge, hash) = RequestSignature.Sign("the token of somebody else");
        Assert.Equal(ResponseCode.Forbidden, (await web.PutAsync("test/signed")).Code);
        Assert.Equal(ResponseCode.Forbidden, (await web.PutAsync("test/signed", new { challenge, hash })).Code);
        Assert.Equal(ResponseCode.Forbidden, (await web.PutAsync("test/moderated")).Code);
        Backend.With((AccountStore accounts) => accounts.SetRoles(web.AccountId, moderator: true));
        Assert.Equal(ResponseCode.Ok, (await web.PutAsync("test/moderated")).Code);
    }

    [Fact]
    public async Task A_missing_or_absurd_field_gets_400_and_an_unknown_thing_404()
    {
        var web = (await PlayerAsync()).Web;

        WebReply[] absurd =
        [
            await web.PutAsync("setting"),
            await web.PutAsync("setting", new { sound = 7 }),
            await web.PutAsync("account", new { firstname = "Camille" }),
            await web.PutAsync("account", new { firstname = "<b>", lastname = "" }),
            await web.GetAsync("stats/99999999999999"),
            await web.GetAsync("avatar", new { accountIds = "1,two" }),
            await web.PostAsync("auth/device", new { uuid = new string('x', 5000) }),
        ];
        WebReply[] unknown = [await web.GetAsync("no/such/thing"), await web.GetAsync("app/account/5")];

        Assert.All(absurd, reply => Assert.Equal(ResponseCode.BadRequest, reply.Code));
        Assert.All(unknown, reply => Assert.Equal(ResponseCode.NothingFound, reply.Code));
    }

    [Fact]
    public async Task All_that_the_start_of_the_client_waits_on_is_answered()
    {
        var web = (await PlayerAsync()).Web;
        const string Paths =
            "maintenance version app app/account role setting scenario credit/account ruby game/variant game/bet "
            + "game/bet/range stats stats/account session/online avatar/me avatar/gender/me avatar/default/bot";

        foreach (var path in Paths.Split(' '))
            Assert.True((await web.GetAsync(path)).Code == ResponseCode.Ok, path);

        var link = new Uri((await Stranger().GetAsync("version/1.0.0")).Text("assetLink"));
        foreach (var bundle in CatalogueManifest.Parse(await web.Http.GetByteArrayAsync(link)).Bundles)
            Assert.Equal(
                bundle.Hash,
                CatalogueBundle.HashOf(await web.Http.GetByteArrayAsync(new Uri(link, bundle.FileName())))
            );
    }
}
