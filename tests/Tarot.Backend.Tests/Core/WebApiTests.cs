/*
 * Exercises the web API through real requests: who may call an endpoint, how bad input is
 * answered, and whether the paths needed at client start reply Ok. A session from PlayerAsync
 * serves as the signed-in caller and Stranger() as one without a session. Backend.With reaches
 * into the running backend to add endpoints, grant roles or list what is registered. The last test
 * sweeps the registered endpoints with hostile values and relies on Faults to see errors that a
 * reply might not show.
 */
using System.Text.RegularExpressions;
using Tarot.Backend.Accounts;

namespace Tarot.Backend.Tests.Core;

public sealed class WebApiTests : BackendTest
{
    [Fact]
    public async Task Tokens_signatures_and_rights_are_checked()
    {
        // Two throwaway endpoints are registered, so the access rules are tested without depending
        // on any real feature.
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
        // From here the session adds no signature of its own. The first request then has none, and
        // the second carries one made from a different token; both must be refused.
        web.Signs = false;
        var (challenge, hash) = RequestSignature.Sign("the token of somebody else");
        Assert.Equal(ResponseCode.Forbidden, (await web.PutAsync("test/signed")).Code);
        Assert.Equal(ResponseCode.Forbidden, (await web.PutAsync("test/signed", new { challenge, hash })).Code);
        Assert.Equal(ResponseCode.Forbidden, (await web.PutAsync("test/moderated")).Code);
        // The role is granted to the account while the session stays the same, so the next request
        // shows that rights take effect without a new login.
        Backend.With((AccountStore accounts) => accounts.SetRoles(web.AccountId, moderator: true));
        Assert.Equal(ResponseCode.Ok, (await web.PutAsync("test/moderated")).Code);
    }

    [Fact]
    public async Task A_missing_or_absurd_field_gets_400_and_an_unknown_thing_404()
    {
        var web = (await PlayerAsync()).Web;

        // Covers a missing body, a wrong type, a missing field, markup in a name, a number too
        // large for its type, a broken list and an overlong text.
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

    /// <summary>
    /// The paths are split on spaces, which is why the first literal ends with one. The path is
    /// also the assertion message, so a failure names the endpoint.
    /// </summary>
    [Fact]
    public async Task All_that_the_start_of_the_client_waits_on_is_answered()
    {
        var web = (await PlayerAsync()).Web;
        const string Paths =
            "maintenance version app app/account role setting scenario credit/account ruby game/variant game/bet "
            + "game/bet/range stats stats/account session/online avatar/me avatar/gender/me avatar/default/bot";

        foreach (var path in Paths.Split(' '))
            Assert.True((await web.GetAsync(path)).Code == ResponseCode.Ok, path);

        // Follows the link as a client would: the manifest is fetched, and each bundle's file name
        // is resolved against the manifest's own address. The hash of the downloaded bytes must
        // equal the one the manifest promises.
        var link = new Uri((await Stranger().GetAsync("version/1.0.0")).Text("assetLink"));
        foreach (var bundle in CatalogueManifest.Parse(await web.Http.GetByteArrayAsync(link)).Bundles)
            Assert.Equal(
                bundle.Hash,
                CatalogueBundle.HashOf(await web.Http.GetByteArrayAsync(new Uri(link, bundle.FileName())))
            );
    }

    /// <summary>
    /// Any reply but ServiceError is acceptable, a refusal included, as long as no fault was
    /// recorded.
    /// </summary>
    [Fact]
    public async Task No_endpoint_fails_on_absurd_names_or_fields()
    {
        var web = (await PlayerAsync()).Web;
        // Both roles are granted so that endpoints reserved for them get past the rights check and
        // read the absurd values.
        Backend.With((AccountStore accounts) => accounts.SetRoles(web.AccountId, moderator: true, tester: true));
        string[] names = ["x", "-1", "0", "99999999999", ".."];
        object?[] fields =
        [
            null,
            new
            {
                id = "x",
                accountId = -1,
                itemId = "1e9",
                ids = "a,b",
                accountIds = ",",
                type = 999,
                name = "\u0000",
                email = "x",
                offset = -5,
                limit = 100000,
                locale = "../x",
                code = "..",
                variantId = 99,
                betId = -1,
                amount = -100,
                payload = "{",
                store = 77,
                message = new string('x', 3000),
            },
            new
            {
                id = "99999999999",
                accountId = int.MaxValue,
                itemId = -1,
                ids = "1,,2,-3,99999999999",
                type = -1,
                offset = int.MaxValue,
                limit = -1,
                categoryId = int.MaxValue,
                variantId = 0,
                amount = int.MaxValue,
                gender = 9,
                lastname = new string('y', 300),
                sound = "true",
            },
        ];
        // Failures are collected rather than asserted one by one, so a single run reports all of
        // them.
        List<string> failed = [];

        // Five names times three bodies make 15 requests per endpoint.
        foreach (var (method, path, _) in Backend.With((WebApi api) => api.Endpoints.ToList()))
        foreach (var name in names)
        foreach (var sent in fields)
        {
            // Every placeholder gets the same value: a/{id}/b/{other} with "-1" becomes a/-1/b/-1.
            // A path without placeholders is sent unchanged.
            var url = Regex.Replace(path, @"{\w+}", name);
            var reply = await web.SendAsync(new HttpMethod(method), url, sent);
            if (reply.Code == ResponseCode.ServiceError || !Faults.IsEmpty)
                failed.Add($"{method} {url}: {reply.Code} {string.Join(" ", Faults.Select(fault => fault.Message))}");
            // Emptied after each request; otherwise one fault would be blamed on all the requests
            // that follow.
            Faults.Clear();
        }

        Assert.True(failed is [], string.Join('\n', failed));
    }
}
