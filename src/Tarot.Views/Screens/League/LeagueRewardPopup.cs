/*
 * Shows the rank and rubies of the last league cycle, with its medal fading into the current one.
 * OnShow reads the result from the league service, fills both medals and the labels, and starts
 * three delayed fades. The two medals lie on top of each other, so the opacity of each decides
 * which is seen. The button to continue fades in last.
 */
using GameLogic.League;
using GameLogic.Plugin.GameAnalytics;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup.League;

/// <summary>Tells how the last cycle ended, while its medal gives way to the new one.</summary>
public sealed class LeagueRewardPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private const float MedalSize = 400;
    private const float FadeSeconds = 0.5f;
    private const float OldMedalSeconds = 1;

    private Component.LeagueMedalWidget _oldMedal = null!;
    private Component.LeagueMedalWidget _newMedal = null!;
    private Node _button = null!;
    private Label _rankLabel = null!;
    private Label _rubyLabel = null!;

    public override PopupName Name => PopupName.LeagueReward;

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    protected override Node Build() =>
        Dialog(
            "LEAGUE_REWARD_TITLE",
            DialogSize.Small,
            Column(
                Space.Medium,
                Radiant(Layers(_oldMedal = new(MedalSize), _newMedal = new(MedalSize)), MedalSize + Space.Huge),
                _rankLabel = Heading().Named("Position"),
                Rubies(_rubyLabel = Title().Named("Rubies")),
                _button = Row(0, PrimaryButton("CONTINUE").Named("Continue").OnClick(OnClickCloseButton))
            )
        );

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        // A cycle that ends while the popup is open makes its result outdated, so the popup
        // closes.
        Listen<EndCycleEventArgs>(OnClickCloseButton);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Without a last result the content is left as it is, no fade starts and no rubies are
        // reported. The current standing may be null and does not stop the method.
        if (LeagueController.Service is not { LastCycleReward: { } result, AccountTier: var standing })
            return;
        _oldMedal.UpdateData(result.Tier, result.Star);
        // Without a current standing the new medal repeats the old tier and stars.
        _newMedal.UpdateData(standing?.Tier ?? result.Tier, standing?.Star ?? result.Star);
        _rankLabel.Text = Texts.Get("LEAGUE_LAST_RANK", ("RANK", result.Position));
        _rubyLabel.Text = Texts.Get("LEAGUE_LAST_RUBY_REWARD", ("RUBY", result.Ruby));
        // The delays make the fades follow one another: the old medal goes from 1 to 1.5 seconds,
        // the new one comes from 1.5 to 2, and the button from 2 to 2.5.
        Fade(_oldMedal, to: 0, OldMedalSeconds);
        Fade(_newMedal, to: 1, OldMedalSeconds + FadeSeconds);
        Fade(_button, to: 1, OldMedalSeconds + 2 * FadeSeconds);
        GameAnalyticsAdapter.TrackResourceSource("ruby", result.Ruby, "bonus", "league-reward");
    }

    private static void Fade(Node node, float to, float after)
    {
        // Ends tweens from an earlier showing, which would otherwise compete for the same opacity.
        Tween.KillAll(node.Group);
        // Starts from the opposite opacity: a fade to 1 begins at 0, and a fade to 0 begins at 1.
        node.Faded(1 - to).FadeTo(to, FadeSeconds).Delayed(after);
    }
}
