/*
 * Builds the cell of one promotion level and colours it. Build stacks the tile, the parchment, the
 * contents and an arrow, and keeps in fields the nodes whose text, colour or visibility can
 * change. Action puts the four possible footers in one place. Paint applies a Look, which bundles
 * the colours of a done, active or locked level.
 */
using static Com.Ondrel.View.Popup.Shop.OfferKit;

namespace Com.Ondrel.View.Popup.Promotion;

public sealed partial class PromotionProgressLevel
{
    public const float Width = 480;

    /// <summary>
    /// The second argument is the opacity as a share of 255: 26 / 255 is about 0.10, so this black
    /// only darkens what lies behind it a little.
    /// </summary>
    private static readonly Color CompleteColor = Color.FromRgb(0x000000, 26 / 255f);
    private static readonly Color CompleteLabelColor = Color.FromRgb(0x745C2E);
    /// <summary>
    /// 179 / 255 is about 0.70, so the tile still shows through the blue. The title uses the same
    /// blue without the transparency.
    /// </summary>
    private static readonly Color ActiveColor = Color.FromRgb(0x2AABE2, 179 / 255f);
    private static readonly Color LockColor = Color.FromRgb(0xCF9026, 179 / 255f);
    private static readonly Color TitleActiveColor = Color.FromRgb(0x2AABE2);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay below
    /// CompleteColor; above it, it would copy the default value.
    /// </summary>
    private static readonly Color TitleLockColor = CompleteColor;
    /// <summary>
    /// A mix of 65 percent ivory and 35 percent gold: a channel of 200 in one and 100 in the other
    /// would give 165.
    /// </summary>
    private static readonly Color Parchment = Color.Lerp(Palette.Ivory, Palette.Gold, 0.35f);

    /// <summary>
    /// This box and the title's are made here, not in Build, because Paint recolours them; Build
    /// only attaches them to the column and to the title row.
    /// </summary>
    private readonly Box _background = new() { Radius = Corners.Tile };
    private readonly Box _titleImage = new() { Radius = Corners.Field };
    /// <summary>
    /// Lies above the tile and below the contents, so it can cover the one without hiding the
    /// other.
    /// </summary>
    private Node _levelCompletePanel = null!;
    private Label _titleLabel = null!;
    private Node _lockIcon = null!;
    private Node _arrow = null!;
    private DownloadableImage _descriptionImage = null!;
    private Node _notice = null!;
    private Label _noticeLabel = null!;
    private Label _descLabel = null!;
    private Node _oldChips = null!;
    private Label _oldChipLabel = null!;
    private Label _rewardLabel = null!;
    private ThemedButton _claimButton = null!;
    private ThemedButton _purchaseButton = null!;
    private Node _progress = null!;
    private Label _progressLabel = null!;
    private Node _doneMark = null!;

    // A level that is done turns to parchment, on which its brown ink reads.
    protected override Node Build() =>
        Layers(
            Layers().OnTile().Fill(),
            _levelCompletePanel = Layers().OnTile(Parchment).Fill(),
            Column(
                    Space.Small,
                    Row(Space.Small, _lockIcon = Icon("lock", 48), _titleLabel = Heading())
                        .Tall(Sizes.Touch)
                        .With(_titleImage),
                    Layers(
                            _descriptionImage = WebPicture(396, 324),
                            _notice = BonusSeal(_noticeLabel = Strong(), 160).Pinned(Anchors.TopRight, -70, -80)
                        )
                        .Growing(),
                    _descLabel = Strong().Wrapping().Tall(120),
                    Row(Space.Small, _oldChips = Struck(_oldChipLabel = Caption()), Chips(_rewardLabel = Heading()))
                        .Tall(100),
                    Action().Tall(Sizes.Button)
                )
                .Padded(Space.Medium)
                .With(_background)
                .Fill(),
            _arrow = Layers(Icon("chevron-right", color: Palette.Gold))
                .OnPill(Palette.Panel)
                .Sized(72)
                .Pinned(Anchors.Left, -10)
        );

    /// <summary>
    /// All four footers are built together and fill the same space, so only one should be active at
    /// a time. Nothing in this method chooses it.
    /// </summary>
    private Node Action() =>
        Layers(
            _claimButton = PrimaryButton().Named("Claim").Fill().OnClick(OnClickUpdateReward),
            _purchaseButton = PositiveButton().Named("Buy").Fill().OnClick(Buy),
            _progress = Row(0, _progressLabel = Strong()).Named("Progress").OnWell().Fill(),
            _doneMark = Row(
                    Space.Small,
                    Icon("check-circle", color: Palette.Green),
                    Strong("LEVEL_DONE", CompleteLabelColor)
                )
                .Named("Done")
        );

    /// <summary>
    /// Sets each colour that depends on the state, so a cell can go from one Look to another
    /// without keeping traces of the last.
    /// </summary>
    private void Paint(Look look)
    {
        (_background.Color, _titleImage.Color) = (look.Background, look.Title);
        _titleLabel.Color = _descLabel.Color = _rewardLabel.Color = _oldChipLabel.Color = look.Ink;
        // Runs from white to the Look's Foot. Done has white at both ends, so its background stays
        // unshaded.
        _background.Gradient = (Color.White, look.Foot);
        // Records compare by value, so a Look with the same four colours as Active would be
        // highlighted too.
        _background.Highlight(look == Look.Active);
    }

    /// <param name="Foot">Shades the background towards the bottom of the cell.</param>
    private sealed record Look(Color Background, Color Title, Color Ink, Color Foot)
    {
        /// <summary>
        /// The only Look with dark ink, to be read on the parchment; the other two write in white
        /// on blue or gold.
        /// </summary>
        public static readonly Look Done = new(CompleteColor, CompleteColor, CompleteLabelColor, Color.White);
        public static readonly Look Active = new(
            ActiveColor,
            TitleActiveColor,
            Color.White,
            Palette.Quiet.WithAlpha(0.6f)
        );
        /// <summary>
        /// The foot is white at an opacity of 0.05, so the gradient ends almost clear and not in
        /// another hue.
        /// </summary>
        public static readonly Look Locked = new(LockColor, TitleLockColor, Color.White, Color.White.WithAlpha(0.05f));
    }
}
