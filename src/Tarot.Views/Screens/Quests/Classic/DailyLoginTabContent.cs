/*
 * Fills the calendar tab: a row of days, the rescue panel, the reminder switch and the cycle's
 * countdown. Show and the load, cycle-end and receive events run UpdateData, which spreads
 * Manager.Info over the cells and keeps it in _data. The cycle-time event then reads _data to
 * decide whether its time belongs on the label.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Com.Ondrel.View.Popup.DailyLogin;
using Com.Ondrel.WebService.DailyLogin;
using GameLogic.DailyLogin;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>The calendar of daily gifts as one row of days, with its rescue and the switch for reminders.</summary>
public sealed class DailyLoginTabContent : TabContent
{
    /// <summary>
    /// The cells are made once for the longest calendar. A shorter one hides the surplus, so
    /// nothing is created or removed later.
    /// </summary>
    private readonly DailyLoginRewardItem[] _item =
    [
        .. Enumerable.Range(0, CalendarParts.MostDays).Select(_ => new DailyLoginRewardItem()),
    ];
    private readonly DailyLoginRescuePanel _rescuePanel = new();
    private readonly EnhancedSwitchButton _notiBtn = SwitchButton("Reminder");
    private readonly Node _notiObj = Caption("DAILY_LOGIN_REMINDER_OFF", Palette.Loss);
    private readonly Label _circleTime = QuestParts.DeadlineTime("CycleTime");
    private Node _circleTimeObj = null!;
    private DailyLoginInfo? _data;

    /// <summary>
    /// Above 24 hours the result is in whole days, rounded: 40 hours are 1.67 days and give 2 with
    /// the word for days. A shorter span such as 5 hours, 3 minutes and 9 seconds gives 05:03:09.
    /// </summary>
    public static string GetRemainTime(TimeSpan span) =>
        span.TotalHours > TimeSpan.HoursPerDay
            ? $"{span.TotalDays:0} {Texts.Get("DAYS")}"
            : $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    public override void Show()
    {
        base.Show();
        UpdateData();
        ShowReminder();
    }

    protected override Node Build() =>
        Column(
                Space.Large,
                Row(Space.Small, [.. _item]),
                _rescuePanel.Hidden(),
                Row(
                    Space.Medium,
                    _notiBtn.OnClick(ToggleReminder),
                    Body("DAILY_LOGIN_REMINDER"),
                    _notiObj,
                    Spacer(),
                    _circleTimeObj = QuestParts.Deadline("DAILY_LOGIN_CYCLE_END", _circleTime)
                )
            )
            .Arranged(Align.Center);

    protected override void OnInit()
    {
        Array.ForEach(_item, cell => cell.Init());
        _rescuePanel.Init();
    }

    protected override void OnAddEvent()
    {
        Listen<LoadEventArgs>(UpdateData);
        Listen<CycleTimeEndEventArgs>(UpdateData);
        Listen<ReceiveEventArgs>(UpdateData);
        Listen<UpdateCycleTimeEventArgs>(e =>
        {
            // Ticks are written only for a routine player. Before the first info has arrived _data
            // is null, the comparison fails and the tick is ignored.
            if (_data?.Type == DailyLoginType.RoutinePlayer)
                _circleTime.Text = GetRemainTime(e.Time);
        });
    }

    private void UpdateData()
    {
        // Without info, or with more rewards than there are cells, the tab keeps what it showed
        // before.
        if (CalendarParts.Manager.Info is not { Rewards: var rewards } info || rewards.Count > _item.Length)
            return;
        _data = info;
        foreach (var (index, cell) in _item.Index())
        {
            // With 5 rewards, cells 0 to 4 are active and the rest are hidden. Indexes start at 0
            // and days at 1, and the last reward, index 4 here, is drawn as the special one.
            cell.Node.Active = index < rewards.Count;
            if (cell.Node.Active)
                cell.UpdateData(index, index + 1, rewards[index], info.RewardIndex, index == rewards.Count - 1);
        }

        // A rescue that needs no adverts means that there is nothing to rescue, so the panel is
        // hidden.
        if (info.AdsRescue > 0)
            _rescuePanel.Show();
        else
            _rescuePanel.Hide();
        // New players see no cycle end. For the others the time is worked out from ResetTime at
        // once, without waiting for a tick.
        _circleTimeObj.Active = info.Type != DailyLoginType.NewPlayer;
        if (_circleTimeObj.Active)
            _circleTime.Text = GetRemainTime(DateTimeUtils.GetRemainTime(info.ResetTime));
    }

    private void ToggleReminder()
    {
        // The switch is redrawn from the helper's own state after the change, so it shows what the
        // helper reports and not what was asked for.
        LocalNotificationHelper.ActiveLocalNotification(!LocalNotificationHelper.Active);
        ShowReminder();
    }

    private void ShowReminder() =>
        (_notiBtn.Value, _notiObj.Active) = (LocalNotificationHelper.Active, !LocalNotificationHelper.Active);
}
