/*
 * Lays out the option panel as one column: portrait and name, the actions, the moderators' pair,
 * and a close button anchored in the corner. Build stores the nodes that change later and ties the
 * clicks to their actions. What is visible or enabled is decided afterwards by OnInit, Show and
 * Refresh.
 */
namespace Com.Ondrel.View.Popup.Messenger;

public sealed partial class OptionPanel
{
    private readonly SocialAvatar _avatar = new(240);
    private Label _playerName = null!;
    /// <summary>
    /// Sits on the write button, and Refresh sets its count.
    /// </summary>
    private MessageCount _unreadMessageCount = null!;
    private ThemedButton _chatButton = null!;
    private ThemedButton _playAgainstButton = null!;
    /// <summary>
    /// Enabled by the same rule as _playAgainstButton, but OnInit hides it when inviting an ally is
    /// switched off.
    /// </summary>
    private ThemedButton _playWithButton = null!;
    /// <summary>
    /// Blocks and unblocks with the same button, and Refresh changes its label to match.
    /// </summary>
    private ThemedButton _muteButton = null!;
    private ThemedButton _closeButton = null!;
    /// <summary>
    /// A veil with an icon over the portrait, active while the player is blocked.
    /// </summary>
    private Node _blockDisable = null!;
    /// <summary>
    /// Holds both moderator buttons, so that Show can switch them with one flag.
    /// </summary>
    private Node _topGroup = null!;

    /// <summary>
    /// The click actions read _accountId when they are pressed, not when the tree is built, so the
    /// same buttons serve whichever player is bound at that moment.
    /// </summary>
    protected override Node Build() =>
        Column(
                Space.Small,
                Centered(
                        Space.Small,
                        _avatar.Holding(
                            _blockDisable = Layers(Icon("block", 150, Palette.Loss))
                                .Named("Blocked")
                                .OnPill(Palette.Veil)
                                .Fill()
                        ),
                        _playerName = PlayerText(Fonts.Heading).Named("Name")
                    )
                    .Growing(),
                _playAgainstButton = Option(
                    PositiveButton("CHAT_OPTION_INVITE", "cards"),
                    "Invite",
                    () => Invite(isAlly: false)
                ),
                _playWithButton = Option(
                    PositiveButton("CHAT_OPTION_TEAM_UP", "handshake"),
                    "TeamUp",
                    () => Invite(isAlly: true)
                ),
                _chatButton = Option(
                        SecondaryButton("CHAT_OPTION_WRITE", "chat"),
                        "Write",
                        () => Social.Chat.JoinPrivateChat(_accountId)
                    )
                    .Holding(_unreadMessageCount = Badge().Pinned(Anchors.TopRight, -Space.Small, -Space.Tiny)),
                Option(SecondaryButton("CHAT_OPTION_OFFER", "gift"), "Offer", OfferChips),
                Option(SecondaryButton("CHAT_OPTION_PROFILE", "account"), "ViewProfile", ViewProfile),
                _muteButton = Option(SecondaryButton("CHAT_OPTION_BLOCK", "block"), "Block", ToggleBlock),
                _topGroup = Row(
                    Space.Small,
                    Option(DangerButton("CHAT_OPTION_WARN"), "Warn", Warn).Growing(),
                    Option(DangerButton("CHAT_OPTION_BAN"), "Ban", Ban).Growing()
                ),
                _closeButton = IconButton("close", size: Sizes.Touch)
                    .Named("Dismiss")
                    .OnClick(() => CloseHandler?.Invoke())
                    .Anchored(Anchors.TopRight, -Space.Small, -Space.Small)
            )
            .Padded(Space.Large)
            .OnWell();

    /// <summary>
    /// Gives the option buttons one form. The name goes to the node, while the visible text comes
    /// from the key given to the button. Returning the button lets the caller store it or chain
    /// further layout.
    /// </summary>
    private static ThemedButton Option(ThemedButton button, string name, Action act) =>
        button.Compact().Named(name).OnClick(act);
}
