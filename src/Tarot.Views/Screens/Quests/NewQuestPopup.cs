/*
 * Hosts the daily and weekly quest pages in one dialog, with the boost status at the side and both
 * renewal times above the pages. Showing it asks the manager for the boost time and the quests,
 * and the answers come back as events that refresh the labels here and the rows in the tabs. The
 * remaining times are read from QuestController on each refresh and never counted down here.
 * Hiding undoes what showing started in the tab group and the boost status.
 */
using Com.Ondrel.View.Popup.Shop;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Quest;
using static Com.Ondrel.View.Popup.Quest.QuestParts;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>The quests of the day and of the week, beside the boost.</summary>
public sealed class NewQuestPopup : ThemedPopup
{
    private readonly QuestBoostStatus _questBoostStatus = new();
    private readonly Label _dailyRemainTimeLabel = DeadlineTime("DailyTime");
    private readonly Label _weeklyRemainTimeLabel = DeadlineTime("WeeklyTime");
    /// <summary>
    /// The order must match the pages given to TabPages, daily first, since a tab and its page are
    /// paired by position.
    /// </summary>
    private readonly TabGroup _tabGroup = TabBar(
        Tab("QUEST_TAB_DAILY", "quest").Named("Daily"),
        Tab("QUEST_TAB_WEEKLY", "calendar").Named("Weekly")
    );

    public override PopupName Name => PopupName.Quest;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    [Inject]
    public QuestController QuestController { get; set; } = null!;

    protected override Node Build() =>
        Dialog(
            "QUEST_POPUP_TITLE",
            new(2300, 1320),
            Row(
                    Space.Large,
                    Column(
                            Space.Medium,
                            Layers(OfferKit.ShippedPoster("shop/night"), Illustration("quests/parchment").Wide(470))
                                .Growing(),
                            _questBoostStatus
                        )
                        .Wide(SideWidth),
                    Column(
                            Space.Small,
                            _tabGroup,
                            Grid(
                                2,
                                Space.Tiny,
                                Deadline("QUEST_RENEWAL", _dailyRemainTimeLabel),
                                Deadline("QUEST_RENEWAL", _weeklyRemainTimeLabel)
                            ),
                            TabPages(_tabGroup, new NewDailyQuestTab(), new NewWeeklyQuestTab())
                        )
                        .Growing()
                )
                .Arranged(Align.Start, Align.Stretch)
        );

    /// <summary>
    /// The labels need no set-up of their own; these two children do, and it has to happen before
    /// OnBeforeShow uses them.
    /// </summary>
    protected override void OnInit()
    {
        _tabGroup.Init();
        _questBoostStatus.Init();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<UpdateNormalRemainTimeEventArgs>(UpdateRemainTimes);
        Listen<UpdateSpecialRemainTimeEventArgs>(UpdateRemainTimes);
        Listen<LoadCompleteEventArgs>(UpdateRemainTimes);
        // A boost that starts or ends only triggers a reload; the labels follow when
        // LoadCompleteEventArgs arrives.
        Listen<ActivateBoostCompleteEventArgs>(Manager.LoadQuestItems);
        Listen<DeactivateBoostCompleteEventArgs>(Manager.LoadQuestItems);
    }

    protected override void OnBeforeShow()
    {
        Manager.LoadBoostTime();
        Manager.LoadQuestItems();
        _tabGroup.Index = 0;
        _questBoostStatus.Show();
        // Writes the times the controller holds now, so the labels are not left with the text of
        // the last opening while the load is under way.
        UpdateRemainTimes();
    }

    protected override void OnShow()
    {
        base.OnShow();
        GameAnalyticsAdapter.TrackEvent("open-quest");
    }

    protected override void OnHideComplete()
    {
        // Done once the hiding is complete rather than at its start, so the contents stay in place
        // until the popup is gone.
        _questBoostStatus.Hide();
        _tabGroup.Reset();
    }

    /// <summary>
    /// Both labels are rewritten whichever of the two clocks ticked, so one handler serves the
    /// normal, the special and the load event.
    /// </summary>
    private void UpdateRemainTimes()
    {
        _dailyRemainTimeLabel.Text = TimeText(QuestController.DailyRemainTime);
        _weeklyRemainTimeLabel.Text = TimeText(QuestController.WeeklyRemainTime);
    }
}
