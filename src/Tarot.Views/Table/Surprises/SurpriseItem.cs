/*
 * Shows one surprise as a tile that can be clicked, and hands its data to the select callback.
 * UpdateData fills the tile and may run again with another surprise; Mark changes only the
 * highlight.
 */
using Com.Ondrel.WebService.Surprise;
using GameLogic.Credit;

namespace Com.Ondrel.View.InGame.Suprise;

/// <summary>One surprise on offer, with its price in red when the player cannot pay it.</summary>
public sealed class SurpriseItem : BaseView
{
    private const float GrowSeconds = 0.5f;
    private const float LongestDelay = 0.2f;

    private readonly Box _tile = new() { Color = Palette.Raised, Radius = Corners.Tile };
    private readonly DownloadableImage _itemImage = SendSurpriseItem.Picture(144);
    private Label _price = null!;

    public required Action<Surprise> OnSelectHander { get; init; }

    public Surprise Data { get; private set; } = null!;

    public void UpdateData(Surprise surprise, bool isSelected)
    {
        (Data, _price.Text) = (surprise, Texts.Number(surprise.Price));
        Mark(isSelected);
        UpdatePriceColor();
        _itemImage.DownloadImage(surprise.Image);
        // Ends the growth of an earlier filling before the picture starts again from zero.
        Tween.KillAll(_itemImage.Node);
        // Each picture waits a random time below 0.2 s, so the tiles of a list do not all grow in
        // step.
        _itemImage
            .Node.Scaled(0)
            .ScaleTo(1, GrowSeconds)
            .Eased(Ease.OutBack)
            .Delayed(Time.Chance.NextSingle() * LongestDelay);
    }

    public void Mark(bool isSelected) => _tile.Highlight(isSelected);

    protected override Node Build() =>
        new EnhancedButton()
            .Named("Select")
            .OnClick(() => OnSelectHander(Data))
            .With(_tile)
            .LitUnderPointer()
            .Holding(Centered(Space.Tiny, _itemImage, Chips(_price = Strong())).Fill());

    /// <summary>
    /// The colour follows the player's chips, which can change while the tile is shown.
    /// </summary>
    protected override void OnInit() => Listen<UpdateCreditEventArgs>(UpdatePriceColor);

    /// <summary>
    /// Before the first UpdateData there is no price, the comparison is false and the colour is
    /// ivory.
    /// </summary>
    private void UpdatePriceColor() => _price.Color = Social.Chips < Data?.Price ? Palette.Loss : Palette.Ivory;
}
