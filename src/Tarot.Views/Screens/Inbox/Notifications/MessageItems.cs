/*
 * Maps message types to row classes and defines those rows. NotificationPage asks the factory for
 * a class, and the row it creates then receives the message through the base class's Show. The
 * rows differ in their picture, and some also change the wording, the amount or what accepting
 * does.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Tarot.Protocol;
using MessageData = Com.Ondrel.WebService.Message.Message;

namespace Com.Ondrel.View.Popup.Inbox.Notification.Message;

/// <summary>Chooses the row for a message.</summary>
public static class MessageItemFactory
{
    /// <summary>
    /// A type without a case of its own falls to the admin row, so a new message type is still
    /// shown.
    /// </summary>
    public static Type RowTypeOf(MessageData message) =>
        message.Type switch
        {
            MessageType.Warning or MessageType.CompletePenalty or MessageType.ThankReporter =>
                typeof(WarningMessageItem),
            MessageType.LuckyGift => typeof(GiftMessageItem),
            MessageType.VipExpire => typeof(VipExpireMessageItem),
            _ => typeof(AdminMessageItem),
        };
}

/// <summary>A reward or a notice, from the house or from a friend.</summary>
public sealed class AdminMessageItem : InboxMessageItem
{
    private readonly PlayerAvatar _avatar = Portrait(PictureSize, clickable: true);

    protected override Node Build() => Tile(_avatar, AcceptButton());

    protected override void OnInit()
    {
        base.OnInit();
        // Subscribed once per row rather than per message. The handler reads Entry at the time of
        // the click, so it follows the message that is bound then.
        _avatar.ClickAvatarHandler += OpenProfile;
    }

    protected override void Show(MessageData entry)
    {
        base.Show(entry);
        if (entry.FriendId > 0)
            _avatar.UpdateData(entry.FriendId);
        else
            _avatar.UpdateAdminData();
    }

    protected override void Accept()
    {
        base.Accept();
        // Challenge rewards are also reported to analytics, after the accept request has been
        // made.
        if (Entry?.Type == MessageType.Challenge)
            AnalyticsHelper.Instance.TrackChallengeReward();
    }

    private void OpenProfile()
    {
        // A message without a friend shows the admin portrait, and clicking it does nothing.
        if (Entry is not { FriendId: > 0 and var friendId })
            return;
        PopupController.ShowPopup(PopupName.Profile, friendId);
        Social.Accounts.RequestProfile(friendId);
    }
}

/// <summary>A lucky gift from the house.</summary>
public sealed class GiftMessageItem : InboxMessageItem
{
    protected override Node Build() =>
        Tile(Illustration("social/gift").Sized(PictureSize).Scaled(1.5f), AcceptButton());

    /// <summary>
    /// Plain digits, without the gold markup that the base class adds.
    /// </summary>
    protected override string AmountOf(MessageData message) => $"{message.Amount}";
}

/// <summary>A word from the moderators.</summary>
public sealed class WarningMessageItem : InboxMessageItem
{
    protected override Node Build() => Tile(Emblem("shield", PictureSize), AcceptButton());
}

/// <summary>The VIP status ends, or has ended; any purchase renews it.</summary>
public sealed class VipExpireMessageItem : InboxMessageItem
{
    protected override Node Build() =>
        Tile(Emblem("crown", PictureSize), AcceptButton(), Answer(PositiveButton("INBOX_SHOP"), "Store", OpenShop));

    /// <summary>
    /// Ignores the name. The due time is compared when the sentence is written, so a row on display
    /// does not change its wording by itself when that time passes.
    /// </summary>
    protected override string Word(MessageData message, string? name) =>
        Texts.Get(
            DateTimeUtils.IsOver(message.DueTime) ? "VIP_EXPIRE_AFTER_NOTICE" : "VIP_EXPIRE_BEFORE_NOTICE",
            ("DUE_DATE", DateOf(message.DueTime))
        );

    private void OpenShop()
    {
        // Visiting the shop also accepts the message, whether or not anything is bought there.
        Accept();
        PopupController.ShowPopup(PopupName.Shop);
    }
}
