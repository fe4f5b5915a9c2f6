/*
 * Covers the screen in place of an advert and counts down its time. Show takes the advert, OnFrame
 * redraws the gauge, text and buttons from it, and either button ends in Close. The panel keeps no
 * clock of its own: the time left and the end both come from the advert.
 */
using GameLogic.Plugin.Ads;
using Tarot.Plugins;

namespace Com.Ondrel.View;

/// <summary>Stands where an advert would play, and says so. Its reward is earned only by waiting to the end.</summary>
public sealed class AdvertPanel : BaseView, IAdvertScreen
{
    private Node _face = null!;
    private Box _progress = null!;
    private Label _status = null!;
    private ThemedButton _skipButton = null!;
    private ThemedButton _continueButton = null!;
    private PlaceholderAdvert? _advert;

    public void Show(PlaceholderAdvert advert)
    {
        _advert = advert;
        _face.Active = true;
        _face.Faded(0).FadeTo(1, Motion.Normal);
        // Fills in the gauge, text and buttons at once, so the panel does not appear with those of
        // the previous advert.
        OnFrame();
    }

    protected override Node Build() =>
        _face = Layers(
                new Box { Gradient = (Palette.Panel, Palette.Night) }
                    .Fill()
                    .With(new PointerArea()),
                Centered(
                    Space.Large,
                    Emblem("video", 340),
                    Title("ADVERT_PLACEHOLDER_TITLE"),
                    Paragraph("ADVERT_PLACEHOLDER_CONTENT", Palette.Quiet).Wide(1400),
                    Gauge(out _progress).Wide(1100),
                    _status = Strong().Named("Status"),
                    _skipButton = SecondaryButton("ADVERT_SKIP").Named("Skip").OnClick(Close),
                    _continueButton = PrimaryButton("ADVERT_CONTINUE").Named("Continue").OnClick(Close)
                )
            )
            .Named("Advert")
            .Hidden();

    protected override void OnFrame()
    {
        if (_advert is not { } advert)
            return;
        var key = advert.Kind == AdsType.RewardedVideo ? "ADVERT_REWARD" : "ADVERT_BREAK";
        // The gauge fills as time runs out: with 3 of 12 seconds left it stands at 0.75.
        _progress.FillAmount = 1 - (float)(advert.Remaining / advert.Duration);
        _status.Text = advert.HasEnded
            ? Texts.Get($"{key}_ENDED")
            : Texts.Get($"{key}_RUNNING", ("SECONDS", (int)Math.Ceiling(advert.Remaining.TotalSeconds)));
        (_skipButton.Node.Active, _continueButton.Node.Active) = (!advert.HasEnded, advert.HasEnded);
    }

    private void Close()
    {
        // The panel lets go of the advert and hides before closing it, so a second click finds
        // null and an advert shown in response is not cleared.
        var advert = _advert;
        (_advert, _face.Active) = (null, false);
        advert?.Close();
    }
}
