/*
 * Drives the message inbox against a local server that answers the list and each message, then
 * reads which messages the manager still holds and which events it raised.
 */
using Com.Ondrel.WebService.Message;

namespace Tarot.Client.Tests.WebService.Message;

public sealed class MessageManagerTests : ModuleTests
{
    [Fact]
    public void Claiming_removes_the_rewards_that_the_server_paid_or_no_longer_has()
    {
        (int Amount, int Credit, int Type, int Code)[] inbox =
        [
            (500, 0, 4, 200),
            (300, 0, 60, 404),
            (20, 1, 11, 400),
            (0, 0, 2, 200),
        ];
        // Ids are row positions. Messages 0 and 1 go after codes 200 and 404, and 2 stays because
        // its claim got 400. Message 3 has amount 0 and stays although its path would answer 200.
        Server.Api(
            "message",
            inbox.Select(
                (row, id) =>
                    new
                    {
                        id,
                        amount = row.Amount,
                        creditType = row.Credit,
                        messageType = row.Type,
                    }
            )
        );
        foreach (var (id, row) in inbox.Index())
            Server.Api($"message/{id}", code: row.Code);
        var messages = Initialized<MessageManager>();
        // Row 1, of type 60, is left out of the total, or the chips would come to 800.
        Assert.Equal((500, 20), (messages.TotalChip, messages.TotalRuby));

        Do(messages.ClaimRewardMessage);

        Assert.Equal([2, 3], messages.Messages.Select(message => message.Id));
    }

    [Fact]
    public void A_load_that_got_no_answer_is_told_with_an_empty_inbox()
    {
        Server.On("message", _ => HttpReply.Text("", 502));
        var heard = Client.Record<GameLogic.Message.LoadEventArgs>();

        Module<MessageManager>().Initialize();
        // Waits for the event instead of a fixed number of frames, since a failed request may be
        // retried first.
        Client.Until(() => heard.Count > 0);

        Assert.Empty(Module<MessageManager>().Messages);
    }

    [Fact]
    public void Accepting_a_message_sent_twice_removes_and_tells_both()
    {
        // Two entries share id 7, so one accept has to remove both and raise one event for each.
        Server.Api(
            "message",
            new[] { new { id = 7, amount = 100 }, new { id = 7, amount = 100 }, new { id = 8, amount = 5 } }
        );
        Server.Api("message/7", code: 200);
        var messages = Initialized<MessageManager>();
        var accepted = Client.Record<GameLogic.Message.AcceptEventArgs>();

        Do(() => messages.AcceptMessage(7));

        Assert.Equal(2, accepted.Count);
        Assert.Equal([8], messages.Messages.Select(message => message.Id));
    }
}
