/*
 * Hosts the quest page and the daily login page as tabs of one dialog. Each time it is shown it
 * selects the quest tab, deactivates the login tab and hides the bar, so the player stays on the
 * quest page.
 */
using Com.Ondrel.View.Home;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>The plainer quest screen, which lists claimed quests too and offers no video. Its tab bar stays hidden.</summary>
public sealed class QuestPopup : ThemedPopup
{
    /// <summary>
    /// These numbers follow the order of the tabs and pages in Build, so moving a tab means
    /// changing them too.
    /// </summary>
    public const int QUEST_TAB = 0;
    public const int DAILY_LOGIN_TAB = 1;

    private readonly QuestNotifyWidget _questNotifyWidget = new();
    private readonly DailyLoginNotifyWidget _dailyLoginNotifyWidget = new();

    public override PopupName Name => PopupName.Quest;

    public TabGroup Tabs { get; private set; } = null!;

    protected override Node Build() =>
        Dialog(
            "DAILY_QUEST_POPUP_TITLE",
            new(2300, 1320),
            Column(
                Space.Medium,
                Tabs = TabBar(
                    Tab("QUEST_POPUP_TITLE", "quest").Holding(_questNotifyWidget.Pinned(Anchors.TopRight, 0, 0)),
                    Tab("DAILY_LOGIN_TITLE", "gift").Holding(_dailyLoginNotifyWidget.Pinned(Anchors.TopRight, 0, 0))
                ),
                TabPages(Tabs, new QuestPage(), new DailyLoginTabContent())
            )
        );

    protected override void OnInit()
    {
        Tabs.Init();
        // The two badges sit on the tabs but are initialised here, separately from the tab group.
        _questNotifyWidget.Init();
        _dailyLoginNotifyWidget.Init();
    }

    protected override void OnShow()
    {
        base.OnShow();
        Tabs.Index = QUEST_TAB;
        Tabs.DeactiveTab(DAILY_LOGIN_TAB);
        Tabs.Node.Active = false;
    }

    /// <summary>
    /// The tabs are reset only once the popup has gone, so the page does not change while it is
    /// still closing.
    /// </summary>
    protected override void OnHideComplete() => Tabs.Reset();
}
