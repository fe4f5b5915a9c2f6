/*
 * Lists quests in recycled rows and shows a status in place of them when there are none to list.
 * Show and the quest events lead to UpdateData, which takes the current list from the subclass,
 * reloads the rows and refreshes the status. The list then calls back through the delegate
 * methods, which answer from that same taken list. The subclasses differ only in the list they
 * pick from QuestController.
 */
using Com.Ondrel.WebService;
using GameLogic.Quest;

namespace Com.Ondrel.View.Popup.Quest;

using Com.Ondrel.WebService.Quest;

/// <summary>A page of unclaimed quests.</summary>
public abstract class QuestTab : TabContent, IRecyclingListDelegate
{
    private readonly RecyclingList _list = CellList();
    private readonly ListStatus _status = new("QUEST_ALL_DONE", "check-circle");
    /// <summary>
    /// Replaced only in UpdateData, right before the reload, so that the count and the cells are
    /// answered from one list.
    /// </summary>
    private List<Quest> _shown = [];

    [Inject]
    public QuestController QuestController { get; set; } = null!;

    protected abstract List<Quest> Quests { get; }

    public override void Show()
    {
        base.Show();
        UpdateData();
    }

    public override void Hide()
    {
        base.Hide();
        _list.ClearAll();
    }

    public int GetNumberOfCells(RecyclingList scroller) => _shown.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => QuestParts.RowHeight;

    public RecyclingListCellView GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(() => new NewQuestItem());
        cell.Init();
        // An index past the end yields null instead of throwing, and the cell is returned without
        // new data.
        if (_shown.ElementAtOrDefault(dataIndex) is { } quest)
            cell.UpdateData(quest.Id, quest.RequiredGame, quest.Game, quest.Title, quest.GameType, quest.Reward);
        return cell;
    }

    protected override Node Build() => Layers(_list.Fill(), _status.Fill());

    protected override void OnAddEvent()
    {
        // This event only requests a load; the rows change when LoadCompleteEventArgs follows.
        Listen<UpdateEventArgs>(QuestParts.Manager.LoadQuestItems);
        Listen<ClaimRewardEventArgs>(UpdateData);
        Listen<DisableItemEventArgs>(UpdateData);
        Listen<LoadCompleteEventArgs>(UpdateData);
        Listen<ListStateEventArgs>(UpdateStatus);
    }

    private void UpdateData()
    {
        _shown = Quests;
        // Set before ReloadData, which needs the delegate to learn the number, height and content
        // of the cells.
        _list.Delegate = this;
        _list.ReloadData();
        UpdateStatus();
    }

    /// <summary>
    /// Also runs alone on ListStateEventArgs, so a change in the loading state reaches the status
    /// without rebuilding the rows.
    /// </summary>
    private void UpdateStatus() =>
        _status.ShowCount(_shown.Count, QuestParts.Manager, retry: QuestParts.Manager.ForceReload);
}

/// <summary>The quests of the day.</summary>
public sealed class NewDailyQuestTab : QuestTab
{
    protected override List<Quest> Quests => QuestController.DailyQuest;
}

/// <summary>The quests of the week.</summary>
public sealed class NewWeeklyQuestTab : QuestTab
{
    protected override List<Quest> Quests => QuestController.WeeklyQuest;
}
