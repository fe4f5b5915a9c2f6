/*
 * Builds the nodes of a seat and repaints them when the turn comes or goes. Build and Plate assign
 * the fields as they compose the tree, so code that writes a name, score or portrait needs Build
 * to have run. The buttons do nothing themselves: they raise an event that carries this seat.
 * ShowTurn is reached through the HasTurn setter.
 */
using Com.Ondrel.View.InGame.Component;

namespace Com.Ondrel.View.InGame.Player;

// Everything is placed from the middle of the portrait.
public abstract partial class BasePlayer
{
    /// <summary>
    /// The ring is 36 wider than the portrait, which leaves a band of 18 on each side. The ripples
    /// are given 320, so that they can swell past it.
    /// </summary>
    private const float RingSize = 224;
    private const float PortraitSize = 188;
    private const float MedalSize = 52;

    private readonly ActivePlayerEffect _activeEffect = new();
    private readonly GroupIcon _groupIcon = new();
    private Box _ring = null!;
    private Box _plate = null!;
    private Label _name = null!;
    private Label _scoreLabel = null!;
    private PlayerAvatar _avatar = null!;
    private ArenaMedal _rankMedal = null!;
    private LeagueMedalWidget _leagueMedal = null!;
    private ThemedButton _inviteButton = null!;
    private ThemedButton _sendSurpriseButton = null!;

    public Clock PlayerClock { get; } = new();

    /// <summary>Where a gift that is sent to this seat lands.</summary>
    public Node PlaceSurpriseItem { get; } = new Node("Gift").At(-104, 88);

    /// <summary>The free cloth beside the seat.</summary>
    public Node ShowChatPlace { get; } = new("Beside");

    /// <summary>The marks that a game pins on the portrait.</summary>
    protected abstract Node BuildBadges();

    /// <summary>
    /// Arguments are evaluated from the top down, so the portrait, plate and buttons already exist
    /// when BuildBadges is called.
    /// </summary>
    protected override Node Build() =>
        Layers(
            _activeEffect.Sized(RingSize + 96),
            _ring = new Box { Color = Palette.Glass, Radius = Box.Round }.Sized(RingSize),
            Icon("account", PortraitSize / 2, Palette.Hairline),
            _avatar = Portrait(PortraitSize, clickable: true),
            _inviteButton = IconButton("account-add", Tone.Secondary, 132)
                .Named("Invite")
                .OnClick(() => InviteRequested?.Invoke(this)),
            PlayerClock.Sized(RingSize + Space.Tiny).Faded(0),
            Plate().Sized(280, 108).At(0, -130),
            _sendSurpriseButton = IconButton("gift", size: Sizes.Touch)
                .Named("SendGift")
                .At(-126, -22)
                .OnClick(() => SurpriseRequested?.Invoke(this)),
            _groupIcon.Sized(56).At(0, 108),
            BuildBadges(),
            PlaceSurpriseItem,
            ShowChatPlace
        );

    /// <summary>
    /// The score label grows into the width that the two medals of 52 leave in the row.
    /// </summary>
    private Node Plate() =>
        Column(
                0,
                _name = PlayerText(Fonts.Strong with { Size = 38, LineHeight = 1.15f }).Named("Name"),
                Row(
                    Space.Tiny,
                    _leagueMedal = new(MedalSize),
                    _scoreLabel = Text(Fonts.Strong with { LineHeight = 1.15f }).Named("Score").Growing(),
                    _rankMedal = new(MedalSize)
                )
            )
            .Arranged(Align.Center)
            .Padded(new(Space.Small, 0))
            .With(_plate = new Box { Radius = Corners.Tile, Shadow = Shadows.Low });

    private void ShowTurn(bool hasTurn)
    {
        // Plate and text colours change as a pair: dark ink on gold during the turn, ivory and
        // gold on the dark panel otherwise.
        _plate.Gradient = hasTurn ? Palette.GoldFace : (Palette.Panel, Palette.Night);
        _plate.Border = hasTurn ? null : (Palette.Hairline, Sizes.Line);
        _ring.Border = hasTurn ? (Palette.Gold, 2 * Sizes.Line) : null;
        // Losing the turn cuts the ripples short, but gaining it does not start them. ActiveEffect
        // does that, so a turn can also be shown without them.
        if (!hasTurn)
            _activeEffect.Reset();
        _name.Color = hasTurn ? Palette.Ink : Palette.Ivory;
        _scoreLabel.Color = hasTurn ? Palette.Ink : Palette.Gold;
    }
}
