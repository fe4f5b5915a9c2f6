/*
 * Builds the node tree of the login calendar and holds the controls that the other half of the
 * class fills. Six ordinary days stand in a grid of three columns beside one large last day. Below
 * them the claim button, the countdown and the rescue bar are stacked in the same place, so their
 * visibility has to be switched together. The status node lies next to the calendar and speaks for
 * it while there are no days.
 */
using Com.Ondrel.View.Popup.Quest;

namespace Com.Ondrel.View.Popup.DailyLogin;

public sealed partial class DailyLoginPopup
{
    private const float DayHeight = 360;

    /// <summary>
    /// Range(1, 6) yields Day1 to Day6, all created up front. A shorter calendar hides the surplus
    /// tiles instead of removing them, and the array position is the reward index, so Day1 shows
    /// reward 0.
    /// </summary>
    private readonly DailyLoginItem[] _rewardItem =
    [
        .. Enumerable
            .Range(1, CalendarParts.MostDays - 1)
            .Select(day => new DailyLoginItem().Named($"Day{day}").Tall(DayHeight)),
    ];
    /// <summary>
    /// Kept out of the array because its reward index depends on the length of the calendar.
    /// </summary>
    private readonly DailyLoginItem _specialRewardItem = new DailyLoginItem(isSpecial: true).Named("LastDay");
    private readonly Label _cycleRemainTimeLabel = QuestParts.DeadlineTime("CycleTime");
    private readonly Label _rewardRemainTimeLabel = Title().Named("RewardTime");
    private readonly Label _rescueProgressLabel = Strong().Named("Progress");
    private readonly ProgressBar _rescueProgress = ProgressGauge();
    private readonly ListStatus _status = new(emptyIcon: "gift");
    private Node _calendar = null!;
    private Node _claim = null!;
    private Node _countdown = null!;
    private Node _rescue = null!;

    protected override Node Build() =>
        Dialog(
            "DAILY_LOGIN_TITLE",
            new(2000),
            Column(
                0,
                _calendar = Column(
                    Space.Medium,
                    Row(
                        0,
                        Caption("DAILY_LOGIN_HINT", Palette.Ivory),
                        Spacer(),
                        QuestParts.Deadline("DAILY_LOGIN_CYCLE_END", _cycleRemainTimeLabel)
                    ),
                    Row(Space.Medium, Grid(3, Space.Medium, [.. _rewardItem]).Growing(), _specialRewardItem.Wide(540))
                        .Arranged(Align.Start, Align.Stretch),
                    Layers(
                            _claim = PrimaryButton("CLAIM_QUEST_REWARD", "gift")
                                .Named("Claim")
                                .Wide(560)
                                .OnClick(Claim),
                            _countdown = Row(Space.Medium, Body("DAILY_LOGIN_NEXT"), _rewardRemainTimeLabel),
                            _rescue = RescueBar().Fill()
                        )
                        .Tall(150)
                ),
                _status.Fill()
            )
        );

    /// <summary>
    /// Its button goes to Rescue, which shows the video, while the gauge and its label are
    /// refreshed by UpdateRescueProgress.
    /// </summary>
    private Node RescueBar() =>
        Row(
                Space.Large,
                Strong("DAILY_QUEST_LOGIN_RESCUE"),
                _rescueProgress.Growing(),
                _rescueProgressLabel,
                PrimaryButton("DAILY_LOGIN_WATCH", "video").Named("Rescue").OnClick(Rescue)
            )
            .Padded(new(Space.Large, 0, Space.Medium, 0))
            .OnWell();
}
