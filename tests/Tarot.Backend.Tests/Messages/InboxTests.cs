/*
 * Follows one reward from the inbox to the balance: the send is announced on the link, listed over
 * the web and claimed by message id. A reward of both currencies becomes two messages, each
 * claimed separately.
 */
using Tarot.Backend.Messages;

namespace Tarot.Backend.Tests.Messages;

public sealed class InboxTests : BackendTest
{
    [Fact]
    public async Task A_reward_is_announced_and_pays_its_owner_once()
    {
        var (owner, thief) = (await PlayerAsync(), await PlayerAsync());
        Backend.With((Inbox inbox) => inbox.Send(owner.AccountId, MessageType.Reward, chips: 300, rubies: 4));

        Assert.Contains("m.1", NamesOf(await owner.CatchUpAsync()));
        var messages = (await owner.Web.GetAsync("message")).Data.AsArray();
        Assert.Equal([(1, 4), (0, 300)], messages.Select(it => ((int)it!["creditType"]!, (int)it["amount"]!)));

        // Index 1 is the chips message, as the list puts the 4 rubies first. The thief tries
        // before the owner claims, so the refusal comes from ownership and not from the message
        // being spent.
        var chips = $"message/{messages[1]!["id"]}";
        Assert.Equal(ResponseCode.NothingFound, (await thief.Web.PutAsync(chips)).Code);
        Assert.Equal(ResponseCode.Ok, (await owner.Web.PutAsync(chips)).Code);
        Assert.Equal(ResponseCode.NothingFound, (await owner.Web.PutAsync(chips)).Code);
        Assert.Equal((OpeningChips + 300, OpeningChips), (ChipsOf(owner), ChipsOf(thief)));
    }
}
