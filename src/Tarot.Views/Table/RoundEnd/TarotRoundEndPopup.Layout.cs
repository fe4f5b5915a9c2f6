/*
 * Builds the score sheet: a column of titles, then a panel for the declarers and one for the
 * defenders. Each panel stacks stripes, player columns and a bonus layer, and SheetRow sets the
 * height of everything on them, so a title, its stripe and its cells meet on one line. Build makes
 * all the columns once and hidden; a column appears when its UpdateData finds a player. The
 * finished layer goes to a Reveal for opening and closing.
 */
namespace Com.Ondrel.View.InGame.Tarot.RoundEndPopup;

public sealed partial class TarotRoundEndPopup
{
    private const float TitlesWidth = 400;

    /// <summary>
    /// Two declarer and four defender columns are the most the sheet can show; those without a
    /// player stay hidden.
    /// </summary>
    private readonly TarotRoundEndPlayerInfo[] _declarersInfo = [new(), new()];
    private readonly TarotRoundEndPlayerInfo[] _defendersInfo = [new(), new(), new(), new()];
    /// <summary>
    /// Index 0 is the declarers' side and 1 the defenders', as Build hands them to the two panels.
    /// </summary>
    private readonly TarotRoundEndBonusInfo[] _bonusInfo = [new(isDeclarerSide: true), new(isDeclarerSide: false)];
    private readonly Image _blur = new() { Fit = ImageFit.Stretch };
    private Reveal _reveal = null!;
    private Label _title = null!;
    private Node _declarersPanel = null!;
    private Node _defendersPanel = null!;

    protected override Node Build()
    {
        // The three parts of the row are stretched to one height, the bottom of the total line
        // plus a small margin. They therefore start level, which the shared row positions depend
        // on.
        var panel = Column(
                Space.Medium,
                _title = Title().Named("Title"),
                Divider(Palette.GoldLine),
                Row(
                        Space.Medium,
                        Titles().Wide(TitlesWidth),
                        _declarersPanel = Side("TAROT_ROUND_END_DECLARERS", "taker", _declarersInfo, _bonusInfo[0])
                            .Named("Declarers"),
                        _defendersPanel = Side("TAROT_ROUND_END_DEFENDERS", "defender", _defendersInfo, _bonusInfo[1])
                            .Named("Defenders")
                    )
                    .Arranged(Align.Center, Align.Stretch)
                    .Tall(SheetRow.Total.Bottom + Space.Tiny),
                IconButton("close").Named("Close").OnClick(Hide).Pinned(Anchors.TopRight, -Space.Medium, -Space.Medium)
            )
            .Padded(new(Space.Huge, Space.Large, Space.Huge, Space.Huge - Space.Tiny))
            .OnPanel();
        // Marks the takers' panel out from the other; this relies on Side returning a node that
        // has a Box.
        _declarersPanel.Get<Box>()!.Highlight(true);
        var layer = Layers(_blur.Fill(), Veil(), panel).Named("Sheet").Hidden();
        // The panel slides by this offset from the position it has now, so any change to its
        // resting place belongs above this line.
        _reveal = new(layer, panel, new(0, -Space.Huge));
        return layer;
    }

    /// <summary>
    /// Columns of zero width that all grow share the panel equally, however many are visible. The
    /// bonus layer fills the whole panel, which is why its figures stand in the middle of the side
    /// and not under one player.
    /// </summary>
    private static Node Side(
        string titleKey,
        string mark,
        TarotRoundEndPlayerInfo[] columns,
        TarotRoundEndBonusInfo bonus
    ) =>
        Layers(
                Stripes().Fill(new(2 * Sizes.Line, 0)),
                Row(Space.Small, Illustration($"table/{mark}").Sized(44), Text(Fonts.Tag, titleKey, Palette.Quiet))
                    .Docked(Anchors.Top, 72),
                Row(0, [.. columns.Select(column => column.Node.Wide(0).Growing().Hidden())])
                    .Arranged(Align.Center, Align.Stretch)
                    .Fill(),
                bonus.Named("Bonus").Fill()
            )
            .OnTile();

    /// <summary>
    /// Even positions in Details get a band: point, bout, contract, chelem and poignee. The total
    /// is appended for its dividing line.
    /// </summary>
    private static Node Stripes() =>
        Layers([.. SheetRow.Details.Where((_, index) => index % 2 == 0).Append(SheetRow.Total).Select(Stripe)]);

    /// <summary>
    /// The total gets a thin line along its top edge, at 886, in place of a shaded band.
    /// </summary>
    private static Node Stripe(SheetRow row) =>
        row == SheetRow.Total
            ? Divider().Docked(Anchors.Top, Sizes.Line).At(0, -row.Top)
            : row.Place(new Box { Color = Palette.Night.WithAlpha(0.28f) }.Named(""));

    /// <summary>
    /// The picture takes the place that portraits and names have in the player columns. The last
    /// two titles are placed one by one because they are not in Details and have styles of their
    /// own.
    /// </summary>
    private Node Titles() =>
        Layers([
            Centered(Space.Tiny, Illustration("table/effect-poignee").Sized(176))
                .Docked(Anchors.Top, SheetRow.HeadHeight - Space.Small),
            .. SheetRow.Details.Select(row => row.Place(Body(row.TitleKey, Palette.Quiet).Left())),
            SheetRow.EndRound.Place(Strong(SheetRow.EndRound.TitleKey).Left()),
            SheetRow.Total.Place(Strong(SheetRow.Total.TitleKey, Palette.Gold).Left()),
        ]);
}
