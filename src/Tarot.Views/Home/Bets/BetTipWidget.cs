/*
 * Computes a bet's pot and shows it in a tip laid over the picture. The tip is built fully faded
 * out, and a tap on the info button runs it through an entrance, a pause and an exit, while each
 * new bet rewrites the amount.
 */
using Com.Ondrel.WebService.Game;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Home;

/// <summary>A button on the bet's picture that tells for a moment what there is to win.</summary>
public sealed class BetTipWidget(BetItemSettings settings) : PresentWidget
{
    /// <summary>
    /// Seconds, counted from the end of the entrance and not from the tap.
    /// </summary>
    private const float ShowDuration = 4;

    private readonly SimpleFadeTransition _showTransition = new() { Duration = Motion.Quick };
    private readonly SimpleFadeTransition _hideTransition = new(fadeOut: true) { Duration = Motion.Normal };
    private readonly Label _pot = Title();
    private Node _tip = null!;

    protected override Node Build() =>
        Layers(
            _tip = Column(
                    Space.Tiny,
                    Strong("BET_TIP_POT"),
                    Chips(_pot),
                    Text(Fonts.Tag, "BET_TIP_SHARE", Palette.Quiet).Wrapping()
                )
                .Arranged(Align.Center)
                .Padded(Space.Medium)
                .OnTile(Palette.Night.WithAlpha(0.94f))
                .Named("Tip")
                .Faded(0)
                .Fill(),
            Clickable("Info", Layers(Layers(Icon("info", 44)).Sized(52).OnPill(Palette.Night.WithAlpha(0.55f))))
                .Sized(Sizes.Touch)
                .Anchored(Anchors.TopRight, Space.Tiny, Space.Tiny)
                .OnClick(ShowTip)
        );

    protected override void Present(GameBet bet)
    {
        // Hides the whole widget, info button included, when the cost's row has no tips or the
        // cost has no row.
        Node.Active = settings.HasTips(bet.Cost);
        // The pot is all stakes together, cut to the table's percentage: 500 from each of 4
        // players at 90 percent gives 1800. The cast comes first so that the product is worked out
        // in 64 bits.
        _pot.Text = $"{(long)bet.Cost * bet.NumOfPlayer * bet.TablePotPercent / 100}";
    }

    // A second tap plays the entrance again and schedules another hide; the earlier hide still comes.
    private void ShowTip()
    {
        // Ends an exit that is still running, so that it does not pull against the entrance on the
        // same node.
        _hideTransition.Finish();
        _showTransition.Animate(_tip, () => Tween.After(this, ShowDuration, () => _hideTransition.Animate(_tip)));
    }
}
