/*
 * Brings together the quest list, the special quest and the boost tile, and passes showing and
 * hiding on to them. Show asks the manager to load quests and boost time, then has the parts draw
 * what the manager holds.
 */
using GameLogic.Quest;
using static Com.Ondrel.View.Popup.Quest.QuestParts;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>Every quest of the day, beside one quest of the week and the boost.</summary>
public sealed class QuestPage : TabContent
{
    private readonly QuestList _questList = new();
    private readonly SpecialQuestItem _specialQuestItem = new();
    private readonly QuestBoostStatus _questBoostStatus = new();

    public override void Show()
    {
        base.Show();
        Manager.LoadQuestItems();
        Manager.LoadBoostTime();
        _questList.Show();
        _specialQuestItem.UpdateData();
        _questBoostStatus.Show();
    }

    public override void Hide()
    {
        base.Hide();
        _questList.Hide();
        _specialQuestItem.Hide();
        _questBoostStatus.Hide();
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                Column(Space.Medium, _specialQuestItem.Growing(), _questBoostStatus).Wide(SideWidth + 2 * Space.Large),
                _questList.Growing()
            )
            .Arranged(Align.Start, Align.Stretch);

    /// <summary>
    /// The parts subscribe to their events in Init, so this has to come before Show.
    /// </summary>
    protected override void OnInit()
    {
        _questBoostStatus.Init();
        _questList.Init();
        _specialQuestItem.Init();
    }

    /// <summary>
    /// An update event loads the quests again but not the boost time.
    /// </summary>
    protected override void OnAddEvent() => Listen<UpdateEventArgs>(Manager.LoadQuestItems);
}
