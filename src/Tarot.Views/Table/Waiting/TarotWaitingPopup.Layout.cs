/*
 * Builds the waiting popup's panel and keeps the nodes that the rest of the class fills. The
 * casual and the arena content sit in one column, and UpdateHeading activates just one of them.
 * The bottom row likewise holds both the countdown and the button for computer players, which
 * UpdateBotTime swaps. Build only creates and arranges; apart from fixed captions, the texts,
 * prizes and pictures arrive with UpdateBetData.
 */
using Com.Ondrel.View.InGame;
using Com.Ondrel.View.InGame.Component;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup.Waiting;

public sealed partial class TarotWaitingPopup
{
    /// <summary>
    /// Index 0 is the first prize, though the node names count from 1. There is a label for each of
    /// the five possible seats, and UpdateBetData hides the tiles beyond the table's size.
    /// </summary>
    private readonly Label[] _winnerValues =
    [
        .. Enumerable.Range(1, TablePlace.Count).Select(rank => Strong().Named($"Prize{rank}")),
    ];
    private readonly TimeEventWidget _timeEventWidget = new();
    private readonly LockTimeLabel _lockTimeLabel = new();
    /// <summary>
    /// The tiles around _winnerValues, in the same order, so one rank indexes both arrays. It is
    /// empty until Build runs.
    /// </summary>
    private Node[] _playerPosition = [];
    private Node _casualContent = null!;
    private Node _arenaContent = null!;
    private Node _privateTableObject = null!;
    /// <summary>
    /// The whole waiting row, clock and caption together. The clock can be hidden alone, which
    /// leaves the caption for a player who may not add computer players.
    /// </summary>
    private Node _countdown = null!;
    private Image _costIcon = null!;
    private Label _arenaTitle = null!;
    private Label _costLabel = null!;
    private Label _roundLabel = null!;
    private Label _tableIdLabel = null!;
    private Label _creatorIdLabel = null!;
    private Clock _countDownClock = null!;
    private EnhancedButton _playWithBotButton = null!;

    protected override Node Build()
    {
        // Must come before the panel, whose prize row takes these tiles. Select passes each
        // label's index as the tile's rank.
        _playerPosition = [.. _winnerValues.Select(PrizeTile)];
        var panel = Column(
                Space.Large,
                _casualContent = Column(Space.Medium, Stake(), Row(Space.Small, _playerPosition)),
                _arenaContent = Centered(
                    Space.Small,
                    Illustration("table/effect-capote").Sized(320),
                    _arenaTitle = Title()
                ),
                Divider(Palette.GoldLine),
                Row(
                        0,
                        _countdown = Row(
                            Space.Huge,
                            _countDownClock = new Clock().Sized(Sizes.Button).Holding(Icon("robot", 52)),
                            Body("WAITING_POPUP_WAIT_ANOTHER_PLAYER")
                        ),
                        _playWithBotButton = PrimaryButton("WAITING_POPUP_PLAY_WITH_BOTS", "robot")
                            .Named("PlayWithBots")
                            .OnClick(OnClickPlayWithBot)
                    )
                    .Tall(Sizes.Button)
            )
            .Padded(Space.Large + Space.Tiny)
            .OnPanel()
            .Wide(1320)
            .At(0, -90);
        HasSound = false;
        AnimIn = new FadeTransition(0, 1) { Duration = Motion.Normal };
        AnimOut = new FadeTransition(1, 0) { Duration = Motion.Quick };
        return Layers(panel);
    }

    /// <summary>
    /// Takes a rank counted from 0, while the translation keys count from 1: rank 0 reads
    /// WAITING_POPUP_RANK_1 and alone gets the gold text and the highlight.
    /// </summary>
    private static Node PrizeTile(Label prize, int rank)
    {
        var place = Text(Fonts.Tag, color: rank == 0 ? Palette.Gold : Palette.Quiet)
            .Localize($"WAITING_POPUP_RANK_{rank + 1}");
        // A width of 0 that grows lets the row set the tile's width, not the length of its prize.
        var tile = Column(Space.Tiny, place, prize).Padded(Space.Small).OnTile().Wide(0).Growing();
        // The Box is expected to be on the tile by now, so this has to follow OnTile.
        tile.Get<Box>()!.Highlight(rank == 0);
        return tile;
    }

    /// <summary>
    /// Assigns the icon and labels while it builds them, so UpdateBetData and UpdateHeading can't
    /// run before it. The private table's line is a row of its own, so that it can be switched off
    /// whole.
    /// </summary>
    private Node Stake() =>
        Row(
            Space.Large + Space.Tiny,
            _costIcon = Illustration().Sized(384, 320),
            Column(
                    Space.Tiny,
                    Title("WAITING_POPUP_TITLE").Left(),
                    _privateTableObject = Row(
                            Space.Small,
                            Icon("lock", 40, Palette.Quiet),
                            _tableIdLabel = Strong().Named("TableId"),
                            _creatorIdLabel = PlayerText(Fonts.Caption, Palette.Quiet).Named("Creator")
                        )
                        .Arranged(Align.Start),
                    Row(
                            Space.Medium,
                            Body("WAITING_POPUP_STAKE", Palette.Quiet),
                            Chips(_costLabel = Heading().Named("Cost"))
                        )
                        .Arranged(Align.Start)
                        .Tall(Sizes.Touch),
                    Row(
                        Space.Small,
                        Icon("cards", color: Palette.Quiet),
                        _roundLabel = Body().Named("Rounds"),
                        Spacer(),
                        _timeEventWidget.Hidden(),
                        _lockTimeLabel
                    )
                )
                .Growing()
        );
}
