/*
 * Builds the profile card: a veil, and a panel with portrait, name, account number, record and
 * action buttons. Build stores the parts that change later in fields, and Show, UpdateStats and
 * the IsFriend and IsMuted setters write to them. The layer starts hidden and goes with its card
 * to a Reveal, through which the card opens and closes.
 */
using Com.Ondrel.View.Component;

namespace Com.Ondrel.View.InGame.Player;

public sealed partial class PlayerMenu
{
    private readonly SocialAvatar _avatarBox = new(320);
    /// <summary>
    /// This field and those below it are assigned while Build runs; using one sooner would fail on
    /// null.
    /// </summary>
    private Reveal _reveal = null!;
    private Label _playerNameTxt = null!;
    private Label _accountIdTxt = null!;
    private Label _victoriesTxt = null!;
    private Label _victoryRateTxt = null!;
    private ThemedButton _addFriendButton = null!;
    private ThemedButton _muteButton = null!;
    private ThemedButton _reportButton = null!;
    private Node _friendObj = null!;
    private Node _disableChatIcon = null!;
    /// <summary>
    /// Holds the three buttons in one row, so that Show can hide them together on the player's own
    /// card.
    /// </summary>
    private Node _actions = null!;

    protected override Node Build()
    {
        // The mute button gets no text here, because the IsMuted setter picks between mute and
        // unmute each time the card is shown.
        var card = Column(
                Space.Large,
                Row(Space.Large + Space.Tiny, Face(), Record().Growing()),
                _actions = Row(
                    Space.Medium,
                    _addFriendButton = PrimaryButton("PLAYER_MENU_ADD_FRIEND", "account-add")
                        .Compact()
                        .Named("AddFriend")
                        .OnClick(OnClickAddFriend)
                        .Growing(),
                    _muteButton = SecondaryButton(icon: "mute").Compact().Named("Mute").OnClick(OnClickMute).Growing(),
                    _reportButton = SecondaryButton("PLAYER_MENU_REPORT", "flag")
                        .Compact()
                        .Named("Report")
                        .OnClick(OnClickReport)
                        .Growing()
                ),
                IconButton("close")
                    .Named("Close")
                    .OnClick(() => Hide())
                    .Pinned(Anchors.TopRight, -Space.Medium, -Space.Medium)
            )
            .Padded(Space.Large + Space.Small)
            .OnPanel()
            .Wide(1240)
            .At(0, 80);
        var veil = Veil(Palette.Veil.WithAlpha(0.5f));
        // Relies on the veil having a pointer area, since the result of Get is used without a
        // check. Hide is called from a lambda, here and at the close button, so that its default
        // duration applies.
        veil.Node.Get<PointerArea>()!.Clicked += _ => Hide();
        var layer = Layers(veil, card).Named("ProfileCard").Hidden();
        // Reveal reads the card's position once, when it is made, so the card must already stand
        // at its resting place. The offset is where it slides in from and out to.
        _reveal = new(layer, card, new(0, 2 * Space.Huge));
        return layer;
    }

    /// <summary>
    /// The tile grows, so the two tiles in Record share the width. The caller creates the figure's
    /// label and keeps it in a field to fill it later.
    /// </summary>
    private static Node Stat(string icon, string titleKey, Label figure) =>
        Row(
                Space.Small,
                Icon(icon, 72, Palette.Gold),
                Column(0, figure.Left().Tall(Space.Huge), Caption(titleKey).Left())
            )
            .Padded(Space.Medium)
            .OnTile()
            .Growing();

    /// <summary>
    /// The ribbon and the mute badge lie on the portrait, and the IsFriend and IsMuted setters
    /// switch them on and off.
    /// </summary>
    private Node Face() =>
        _avatarBox.Holding(
            _friendObj = Ribbon(Text(Fonts.Tag, "PLAYER_MENU_FRIEND"), Palette.Green).Pinned(Anchors.Bottom),
            _disableChatIcon = Layers(Icon("mute", 48))
                .OnPill(Palette.Red)
                .Sized(80)
                .Named("Muted")
                .Anchored(Anchors.TopLeft)
        );

    /// <summary>
    /// Show writes the name and the account number at once, but the two figures wait for
    /// UpdateStats, when the statistics have arrived.
    /// </summary>
    private Node Record() =>
        Column(
            Space.Tiny,
            _playerNameTxt = PlayerText(Fonts.Title, Palette.Gold).Left().Named("Name"),
            Row(Space.Tiny, Caption("PLAYER_MENU_ACCOUNT"), _accountIdTxt = Caption().Named("AccountId"))
                .Arranged(Align.Start),
            Row(
                    Space.Medium,
                    Stat("trophy", "PLAYER_MENU_VICTORIES", _victoriesTxt = Heading().Named("Victories")),
                    Stat("chart", "PLAYER_MENU_RATE", _victoryRateTxt = Heading().Named("Rate"))
                )
                .Padded(new(0, Space.Small, 0, 0))
        );
}
