/*
 * Shows one bet as a button holding a picture, its cost and a pill with the length of its game,
 * and fades its colours as it becomes chosen or not. Build creates the parts that UpdateData
 * fills, so it must have run first. A click only reports Index through SelectHandler; the owner
 * decides what is chosen and calls ShowResult or HideResult.
 */
using System.Globalization;

namespace Com.Ondrel.View.Component.Control;

/// <summary>The card of one bet. It lights up while it is the chosen one.</summary>
public class BetItem : BaseView, IEnhancedScrollItem
{
    public static readonly Vector2 Size = new(380, 480);

    private const int IconCount = 6;
    private const float LightSeconds = 0.5f;
    private const float DimSeconds = 0.6f;

    private readonly Box _background = new() { Color = Palette.Raised, Radius = Corners.Panel };
    private readonly Box _pointBackground = new() { Color = Palette.Night, Radius = Box.Round };
    private Image _icon = null!;
    private Label _chipLabel = null!;

    /// <summary>
    /// Read at the moment of the click, so a card given another Index reports the new one.
    /// </summary>
    public int Index { get; set; }

    public Action<int>? SelectHandler { get; set; }

    protected Label PointLabel { get; } = Text(Fonts.Tag, color: Palette.Quiet);

    public void UpdateData(int bet, int point, int betIndex)
    {
        _chipLabel.Text = bet.ToString(CultureInfo.InvariantCulture);
        SetPoint(point);
        // The clamp keeps the name within the six pictures: betIndex 0 gives bet-1, 5 gives bet-6,
        // and 9 still gives bet-6.
        _icon.Picture = Art.Get($"home/bet-{Math.Clamp(betIndex + 1, 1, IconCount)}");
    }

    public void ShowResult() => Tint(Palette.Gold, Palette.Gold, Palette.Ink, LightSeconds);

    public void HideResult() => Tint(Palette.Raised, Palette.Night, Palette.Quiet, DimSeconds);

    protected virtual void SetPoint(int point) => PointLabel.Text = Texts.Get("BET_ITEM_POINT", ("POINT", point));

    /// <summary>
    /// The inner box is inset by 8 and its radius is 40 - 8 = 32, so its corners run parallel to
    /// the outer ones. The rim left visible around it is the part of _background that Tint colours.
    /// </summary>
    protected override Node Build() =>
        new EnhancedButton()
            .Named("Select")
            .OnClick(() => SelectHandler?.Invoke(Index))
            .With(_background)
            .Holding(
                Centered(
                        Space.Small,
                        _icon = Illustration().Sized(336, 280),
                        Chips(_chipLabel = Heading(color: Palette.Gold)),
                        Row(0, PointLabel).Padded(new(Space.Medium, Space.Tiny)).With(_pointBackground)
                    )
                    .With(new Box { Color = Palette.Raised, Radius = Corners.Panel - Space.Tiny })
                    .Fill(Space.Tiny)
            )
            .LitUnderPointer(Corners.Panel);

    /// <summary>
    /// Only the frame's time varies, 0.5 s to light and 0.6 s to dim; pill and ink take 0.5 s both
    /// ways.
    /// </summary>
    private void Tint(Color frame, Color pill, Color ink, float frameSeconds)
    {
        TweenView.ColorTo(_background, frame, frameSeconds).Start();
        TweenView.ColorTo(_pointBackground, pill, LightSeconds).Start();
        TweenView.ColorTo(PointLabel, ink, LightSeconds).Start();
    }
}
