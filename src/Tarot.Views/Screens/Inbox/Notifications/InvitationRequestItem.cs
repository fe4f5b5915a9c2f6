/*
 * Draws an invitation to play as an inbox row with the sender's portrait, the stake and two
 * answers. Show binds the invitation and requests the sender's profile; the sentence stays empty
 * until OnLoadProfile receives it. Reply locks the buttons and passes the answer to the invitation
 * controller.
 */
using Com.Ondrel.Smartfox.Invitation;
using GameLogic.Account;
using GameLogic.Invitation;

namespace Com.Ondrel.View.Popup.Inbox.InvitationRequest;

/// <summary>An invitation to play, with its stake.</summary>
public sealed class InvitationRequestItem : InboxItem<Invitation>
{
    /// <summary>
    /// Stands in the text key when the bet is not found, which gives for example
    /// GAME_MODE_-1_PLAY_WITH.
    /// </summary>
    private const int UnknownVariant = -1;

    private readonly PlayerAvatar _avatar = Portrait(PictureSize);
    private Label _cost = null!;
    private Node _stake = null!;
    private EnhancedButton _acceptButton = null!;
    private EnhancedButton _refuseButton = null!;
    private Invitation? _invitation;

    [Inject]
    public InvitationController InvitationController { get; set; } = null!;

    protected override Node Build() =>
        Tile(
            _avatar,
            _stake = Chips(_cost = Strong(color: Palette.Gold)).Padded(new(Space.Small, 0)),
            _refuseButton = Answer(SecondaryButton("INBOX_REFUSE"), "Refuse", () => Reply(false)),
            _acceptButton = Answer(PrimaryButton("INBOX_PLAY"), "Accept", () => Reply(true))
        );

    protected override void OnInit() => Listen<LoadPlayerProfileCompleteEventArgs>(OnLoadProfile);

    protected override void Show(Invitation entry)
    {
        // The lookup can give null; the stake is then hidden. The next lines also enable the
        // buttons again after an earlier Reply, except that accepting stays disabled during a
        // penalty.
        var bet = Social.Games.GetBet(entry.BetId);
        (_invitation, Content.Text) = (entry, "");
        (_stake.Active, _cost.Text) = (bet is not null, Texts.Number(bet?.Cost ?? 0));
        (_acceptButton.IsEnable, _refuseButton.IsEnable) = (!Social.Games.IsPenalty, true);
        _avatar.UpdateData(entry.FromId);
        Social.Accounts.RequestProfile(entry.FromId);
    }

    private void OnLoadProfile(LoadPlayerProfileCompleteEventArgs e)
    {
        if (_invitation is not { } invitation || e.AccountId != invitation.FromId)
            return;
        var variant = Social.Games.GetBet(invitation.BetId)?.VariantId ?? UnknownVariant;
        // The key must not vary with the player's language, so the number is formatted
        // invariantly. Variant 2 on the same team gives GAME_MODE_2_PLAY_WITH.
        var modeKey = FormattableString.Invariant(
            $"GAME_MODE_{variant}_PLAY_{(invitation.IsSameTeam ? "WITH" : "AGAINST")}"
        );
        Content.Text = Texts.Get(
            "MESSENGER_GAME_INVITE_MESSAGE",
            ("GAME_MODE", Texts.Get(modeKey)),
            ("NAME", Emphasized(e.Name))
        );
    }

    private void Reply(bool accepted)
    {
        // Locked before the answer is sent, so that one showing of the row takes one answer. Show
        // unlocks them.
        _acceptButton.IsEnable = _refuseButton.IsEnable = false;
        if (_invitation is not null)
            InvitationController.AnswerInvitation(_invitation.FromId, accepted);
    }
}
