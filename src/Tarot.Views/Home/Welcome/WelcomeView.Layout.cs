/*
 * Holds the nodes and the shots of the welcome view, which the other part of the class animates.
 * Build stacks the scenery with its veil, the shots' subjects, the host, the invitation and a
 * covering overlay. The fields assigned there are null until Build has run, so InitIntroSequence
 * must come after it.
 */
using Com.Ondrel.View.Home;

namespace Com.Ondrel.View.Tutorial;

public sealed partial class WelcomeView
{
    /// <summary>
    /// Serves both as the host's height and as the offset from which InitIntroSequence brings it
    /// in, so it starts lower by its full height.
    /// </summary>
    private const float HostHeight = 988;
    private const int Lamps = 9;

    /// <summary>
    /// Played in array order. Build places each Subject in the view, and IntroSnapshot.Play fades
    /// that same node in and out. The background is enlarged to 1.25 because each shot also shifts
    /// it, which would otherwise uncover an edge.
    /// </summary>
    private readonly IntroSnapshot[] _shots =
    [
        new(
            Shot("WELCOME_SHOT_CARDS", "home/bet-1", "home/bet-6", "home/bet-4"),
            ShotPosition: new(160, 120),
            FadeValue: 0.25f,
            FadeDuration: Motion.Normal,
            ViewDuration: 1.6f,
            ScaleFactor: 1.25f
        ),
        new(
            Shot("WELCOME_SHOT_PLAYERS", "portraits/2", "portraits/5", "portraits/8"),
            ShotPosition: new(-160, 160),
            FadeValue: 0.25f,
            FadeDuration: Motion.Normal,
            ViewDuration: 1.6f,
            ScaleFactor: 1.25f
        ),
    ];

    /// <summary>
    /// Has a fixed size because its picture is set later by LoadLogo.
    /// </summary>
    private readonly Image _logo = Illustration().Sized(780, 537);
    private Node _scenery = null!;
    private Node _background = null!;
    private Node _veil = null!;
    private Node _host = null!;
    private Node _invitation = null!;
    private Node _overlay = null!;

    /// <summary>
    /// The host has a wrapper of its own: the wrapper holds the anchored place, and the intro moves
    /// only the host inside it, so its resting position is simply zero. The scenery likewise groups
    /// background and veil so that both can be faded together.
    /// </summary>
    protected override Node Build() =>
        Layers(
            _scenery = Layers(_background = Backdrop("home/backdrop"), _veil = Veil(Palette.Night)).Fill(),
            Layers([.. _shots.Select(shot => shot.Subject)]),
            Layers(_host = Host()).Anchored(Anchors.Bottom, -640).Sized(1040, HostHeight),
            _invitation = Centered(Space.Medium, _logo, Greeting()).At(480, Space.Medium),
            _overlay = Veil(Palette.Night).Faded(0).Named("Overlay").Hidden()
        );

    /// <summary>
    /// Fans the pictures out: indexes 0, 1 and 2 are rotated by 6, 0 and -6, and the middle one is
    /// shifted by 32. It starts invisible until its shot fades it in, and is static because a field
    /// initializer calls it.
    /// </summary>
    private static Node Shot(string key, params string[] pictures) =>
        Centered(
                Space.Huge,
                Row(
                    Space.Large,
                    [
                        .. pictures.Select(
                            (picture, index) => Framed(picture).Rotated(6 - 6 * index).At(0, index == 1 ? 32 : 0)
                        ),
                    ]
                ),
                Display(key, Palette.Ivory).Shadowed()
            )
            .Faded(0);

    /// <summary>
    /// The inset of 12 leaves an ivory rim, so the picture covers 516 by 436 of the 540 by 460
    /// card.
    /// </summary>
    private static Node Framed(string picture) =>
        new Box
        {
            Color = Palette.Ivory,
            Radius = Corners.Panel,
            Shadow = Shadows.High,
        }
            .Sized(540, 460)
            .Holding(new Image(Art.Get(picture)) { Fit = ImageFit.Cover, Radius = Corners.Tile }.Fill(12));

    /// <summary>
    /// The animation gets the host's own picture with 12 seconds and the explaining one with 4, and
    /// is attached to the node it changes.
    /// </summary>
    private static Node Host()
    {
        var host = Illustration("home/guide-welcome").Sized(1040, HostHeight);
        return host.With(
            new Emomation(
                host,
                (host.Picture, TimeSpan.FromSeconds(12)),
                (Art.Get("home/guide-explain"), TimeSpan.FromSeconds(4))
            )
        );
    }

    private static Node Garland()
    {
        // Built as an array so that the row and the animation share the same nine nodes; a lazy
        // query would create a separate set for each.
        Node[] lamps =
        [
            .. Enumerable
                .Range(0, Lamps)
                .Select(_ =>
                    new Box { Color = Palette.Gold, Radius = Box.Round }
                        .Sized(14)
                        .Faded(0.5f)
                ),
        ];
        return Row(Space.Large, lamps).With(new LedAnimation(lamps));
    }

    /// <summary>
    /// Not static, because its buttons reach PopupController and Play when they are clicked.
    /// </summary>
    private Node Greeting() =>
        Column(
                Space.Large,
                Title("WELCOME_TITLE"),
                Garland(),
                Paragraph("WELCOME_TEXT"),
                Row(
                    Space.Large,
                    SecondaryButton("HOME_RULES", "book")
                        .Named("Rules")
                        .OnClick(() => PopupController.ShowPopup(PopupName.Tutorial)),
                    PrimaryButton("WELCOME_PLAY", "play").Named("Play").OnClick(Play)
                )
            )
            .Padded(Space.Huge)
            .OnPanel()
            .Wide(1200);
}
