using GameLogic.Message;
using GameLogic.Payment;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Message;

/// <summary>The inbox: notices from the server, many with chips or rubies to collect.</summary>
public sealed class MessageManager : ListModule
{
    [Inject]
    public IMessageService Service { get; set; } = null!;

    public IReadOnlyList<Message> Messages { get; private set; } = [];

    /// <summary>The chips waiting to be collected; a tournament's alert only reports what was paid.</summary>
    public int TotalChip =>
        Messages
            .Where(message =>
                message
                    is {
                        CreditType: CreditType.Chip,
                        Type: not (MessageType.DuplicateWinAlert or MessageType.DuplicateRefundAlert)
                    }
            )
            .Sum(message => message.Amount);
    public int TotalRuby =>
        Messages.Where(message => message.CreditType == CreditType.Ruby).Sum(message => message.Amount);

    protected override void OnInitialize()
    {
        LoadMessages();
        // Any purchase renews the VIP status.
        Listen<PaymentSuccessEventArgs>(_ => AcceptAll(message => message.Type == MessageType.VipExpire));
    }

    protected override void OnDispose() => Messages = [];

    public void LoadMessages() =>
        Service.LoadMessage(Tracked(response => OnMessages(response, announceLuckyGift: true)));

    public void ReloadMessage() =>
        Service.LoadMessage(Tracked(response => OnMessages(response, announceLuckyGift: false)));

    public void AcceptMessage(int messageId) => Service.Accept(messageId, OnAccept);

    public void ClaimRewardMessage() => AcceptAll(message => message.Amount > 0);

    private void AcceptAll(Func<Message, bool> match)
    {
        foreach (var message in Messages.Where(match))
            AcceptMessage(message.Id);
    }

    private void OnMessages(Response response, bool announceLuckyGift)
    {
        // A request that got no answer leaves no message either, and says so like any load.
        Messages = (response.Data as MessageList)?.Messages ?? [];
        if (announceLuckyGift && Messages.Any(message => message.Type == MessageType.LuckyGift))
            Raise(ReceiveLuckyGiftEventArgs.Create());
        Raise(LoadEventArgs.Create());
    }

    private void OnAccept(Response response)
    {
        var messageId = response.ForwardData.Get<int>();
        var isGone = response.Code is ResponseCode.Ok or ResponseCode.NothingFound;
        if (!isGone)
            return;
        // Every copy of the message goes, and each one that goes is told.
        var removed = Messages.Count(message => message.Id == messageId);
        Messages = [.. Messages.Where(message => message.Id != messageId)];
        for (var i = 0; i < removed; i++)
            Raise(AcceptEventArgs.Create());
    }
}
