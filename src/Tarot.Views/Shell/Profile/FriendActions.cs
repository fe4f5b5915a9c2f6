/*
 * Offers the friend actions that fit the player on a profile: add, answer a request, or remove.
 * The owner passes an account id to UpdateData; the base class stores it, and Refresh shows or
 * hides the node by the subclass's Evaluate. Friend events run the same Refresh, so the click
 * handlers only pass the wish to FriendManager and the view follows the manager's state. The three
 * tests exclude one another, so at most one action shows for an account.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Friend;
using GameLogic;
using GameLogic.Account;
using GameLogic.Friend;

namespace Com.Ondrel.View.Popup;

/// <summary>A friend action on a profile. It shows only while it applies to the account shown.</summary>
public abstract class FriendAction : BaseView
{
    private const int Nobody = -1;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    protected static FriendManager Friends => WSModule.Find<FriendManager>()!;

    protected int AccountId { get; private set; } = Nobody;

    public void UpdateData(int accountId)
    {
        AccountId = accountId;
        Refresh();
    }

    public void Reset() => UpdateData(Nobody);

    /// <summary>Enables the buttons as they should be, and tells whether the action applies.</summary>
    protected abstract bool Evaluate();

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<AddEventArgs>(Refresh);
        Listen<RemoveEventArgs>(Refresh);
        Listen<DenyRequestEventArgs>(Refresh);
        Listen<UpdateRequestEventArgs>(Refresh);
    }

    /// <summary>
    /// Evaluate stands last, so it is not run for Nobody or for the player's own account. It also
    /// sets button states, which do not matter while the node is inactive.
    /// </summary>
    private void Refresh() =>
        Node.Active = AccountId != Nobody && AccountId != AccountController.AccountId && Evaluate();
}

/// <summary>Sends a friend request.</summary>
public sealed class AddFriendComponent : FriendAction
{
    private ThemedButton _addFriend = null!;

    protected override Node Build() =>
        Row(0, _addFriend = PrimaryButton(icon: "account-add").Named("AddFriend").OnClick(OnClickAdd));

    protected override bool Evaluate()
    {
        // Sets the button before the test below, so it already matches this account when the node
        // turns active.
        ShowSent(Friends.IsSentRequestTo(AccountId));
        // A player who has sent us a request is left to FriendRequestComponent, which offers
        // accept and deny instead.
        return !Friends.IsFriend(AccountId) && !Friends.IsRequestedFrom(AccountId);
    }

    protected override void OnAddEvent()
    {
        // The base call keeps the four refresh subscriptions; without it the button would no
        // longer follow friend events.
        base.OnAddEvent();
        Listen<UpdateLimitEventArgs>(OnUpdateLimit);
    }

    private void ShowSent(bool isSent)
    {
        _addFriend.IsEnable = !isSent;
        _addFriend.Label.Localize(isSent ? "PROFILE_REQUEST_SENT" : "PROFILE_ADD_FRIEND");
    }

    private void OnClickAdd()
    {
        // Disabled before the call, so a second click cannot send the request again.
        ShowSent(true);
        Friends.SendRequest(AccountId);
    }

    private void OnUpdateLimit(UpdateLimitEventArgs e)
    {
        // A hidden component stops at IsShown and does not call ShowFriendLimit. When that call
        // returns true, the "sent" state set by OnClickAdd is taken back.
        if (
            Node.IsShown
            && LegacyController.Instance.ShowFriendLimit(AccountId, e.RecipientReachLimit, e.SelfReachLimit)
        )
            ShowSent(false);
    }
}

/// <summary>Answers the request that the player shown has sent.</summary>
public sealed class FriendRequestComponent : FriendAction
{
    private EnhancedButton _acceptButton = null!;

    protected override Node Build() =>
        Column(
            Space.Small,
            Strong("PROFILE_REQUEST_RECEIVED"),
            Row(
                Space.Medium,
                SecondaryButton("PROFILE_DENY").Compact().Named("Deny").OnClick(() => Friends.RemoveRequest(AccountId)),
                _acceptButton = PositiveButton("PROFILE_ACCEPT").Compact().Named("Accept").OnClick(OnClickAccept)
            )
        );

    protected override bool Evaluate()
    {
        // Clears the disabled state a click may have left, so the next account starts with a
        // usable button.
        _acceptButton.IsEnable = true;
        return Friends.IsRequestedFrom(AccountId) && !Friends.IsFriend(AccountId);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        // With |= the reply can only enable the button: a failure for this account does, while a
        // success or another account's reply leaves it as it was.
        Listen<AcceptCompleteEventArgs>(e => _acceptButton.IsEnable |= e.AccountId == AccountId && !e.Success);
    }

    private void OnClickAccept()
    {
        _acceptButton.IsEnable = false;
        Friends.AcceptRequest(AccountId);
    }
}

/// <summary>Ends a friendship, after asking.</summary>
public sealed class RemoveFriendComponent : FriendAction
{
    private const int NameLength = 16;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    protected override Node Build() =>
        Row(0, SecondaryButton("PROFILE_REMOVE_FRIEND", "account-remove").Named("RemoveFriend").OnClick(OnClickRemove));

    protected override bool Evaluate() => Friends.IsFriend(AccountId);

    private void OnClickRemove()
    {
        // A copy, because AccountId may be another account or Nobody by the time the popup is
        // answered.
        var accountId = AccountId;
        var name = StringUtils.CutDownTextByLength(
            AccountController.Service?.GetProfile(accountId)?.Name,
            NameLength,
            "...",
            cutAtSpace: true
        );
        // Escaped so that the player's name is not read as markup, and only after the cut, so the
        // length counts the name's own characters and no escape is split.
        var message = Texts.Get("FRIEND_POPUP_REMOVE_FRIEND_MESSAGE", ("PLAYER_NAME", Markup.Escape(name)));
        PopupController.ShowPopup(PopupName.Confirmation, new PopupData { Message = message, OnAnswer = OnAnswer });

        void OnAnswer(bool accept)
        {
            if (accept)
                Friends.RemoveFriend(accountId);
        }
    }
}
