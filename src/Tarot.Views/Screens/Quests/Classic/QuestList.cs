/*
 * Lists the day's quests in a scroll view and shows when they renew. UpdateData copies the
 * manager's quests and resets the scroll, which then calls back for rows: CreateObject makes them
 * and SetData fills them from the copy. Show and the load and disable events run UpdateData, while
 * Hide drops the copy and the record of effects.
 */
using GameLogic.Quest;
using static Com.Ondrel.View.Popup.Quest.QuestParts;

namespace Com.Ondrel.View.Popup.Quest;

using Com.Ondrel.WebService.Quest;

/// <summary>The quests of the day in the server's order. Each bar grows the first time its row is seen.</summary>
public sealed class QuestList : BaseView, IEnhancedScrollDelegate
{
    private readonly EnhancedScroll _scrollRect = ScrollList(gap: 0);
    private readonly Label _remainTimeLabel = DeadlineTime("DailyTime");
    private readonly ListItemEffectMarker _effectMarker = new();
    private readonly QuestLoadingPanel _loadingPanel = new();
    private Node _deadline = null!;
    private List<Quest> _items = [];

    public void Show()
    {
        _loadingPanel.SetState(LoadingState.Loading);
        UpdateData();
    }

    public void Hide()
    {
        // Resetting the marker lets the bars grow again the next time the list is shown.
        _effectMarker.Reset();
        _items = [];
        _scrollRect.ClearAll();
    }

    public IEnhancedScrollItem CreateObject(EnhancedScroll scroll, Type type)
    {
        var row = scroll.Content.AddChild(new QuestItem());
        // The row is initialised before it is handed back, since that is where it subscribes to
        // claim events.
        row.Init();
        return row;
    }

    public Type GetType(EnhancedScroll scroll, int index) => typeof(QuestItem);

    public Vector2 GetSizeItem(EnhancedScroll scroll, int index) => new(0, RowHeight);

    public void SetData(EnhancedScroll scroll, IEnhancedScrollItem item, int index)
    {
        // An index outside the copied list yields null, and the row is left as it was.
        if (item is QuestItem row && _items.ElementAtOrDefault(index) is { } quest)
            row.UpdateData(index, quest, _effectMarker.MarkEffect(quest.Id));
    }

    protected override Node Build() =>
        Layers(
            Column(Space.Small, _deadline = Deadline("QUEST_RENEWAL", _remainTimeLabel), _scrollRect).Fill(),
            _loadingPanel.Fill()
        );

    protected override void OnInit()
    {
        // This object becomes the scroll's delegate, so it has to be set before UpdateData gives
        // the scroll a size.
        _scrollRect.Init(this);
        AddEvent();
    }

    protected override void OnAddEvent()
    {
        Listen<DisableItemEventArgs>(UpdateData);
        Listen<LoadCompleteEventArgs>(UpdateData);
        Listen<UpdateNormalRemainTimeEventArgs>(e => _remainTimeLabel.Text = TimeText(e.RemainTime));
    }

    private void UpdateData()
    {
        // A copy, so that indexes keep pointing at the same quests until the next update, even if
        // the manager's collection changes.
        _items = [.. Manager.Quests];
        _loadingPanel.SetState(_items.Count == 0 ? LoadingState.Unavailable : LoadingState.Available);
        // The old rows go first and the new count follows, so that no row is left showing an
        // earlier quest. The scroll position is set last, for the new content.
        _scrollRect.ClearAll();
        _scrollRect.SetSizeData(_items.Count);
        _scrollRect.ScrollNormalizedPosition = 1;

        // The first quest's time stands for the whole list. An empty list gives 0, which hides the
        // deadline.
        var remainTime = _items is [var first, ..] ? first.RemainTime : 0;
        (_deadline.Active, _remainTimeLabel.Text) = (remainTime > 0, TimeText(remainTime));
    }
}
