/*
 * Shows the manager's SpecialQuest as a tile, with its deadline and a panel layered over it for
 * when there is no quest. UpdateData reads the quest afresh after a load, a disabled item or a
 * claim, so nothing about it is stored here. The deadline text also follows its own tick event,
 * which leaves the rest of the tile alone.
 */
using GameLogic.Quest;
using static Com.Ondrel.View.Popup.Quest.QuestParts;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>The quest of the week that is nearest to its reward.</summary>
public sealed class SpecialQuestItem : ClaimableQuest
{
    private readonly QuestLoadingPanel _loadingPanel = new();
    private readonly Label _remainTimeLabel = DeadlineTime("WeeklyTime");

    public void UpdateData()
    {
        var quest = Manager.SpecialQuest;
        // The panel is set before the early return, so a missing quest still switches it to
        // Unavailable; the old goal and time are not cleared.
        _loadingPanel.SetState(quest is null ? LoadingState.Unavailable : LoadingState.Available);
        if (quest is null)
            return;
        Fill(quest, hasEffect: true, keepGoalWithoutTitle: true);
        // Written here too, so the time is right before the next tick arrives.
        _remainTimeLabel.Text = TimeText(quest.RemainTime);
    }

    public void Hide() => Status.Reset();

    protected override Node Build() =>
        Layers(
                Column(
                        Space.Large,
                        Heading("QUEST_SPECIAL", Palette.Gold),
                        Row(Space.Medium, Face.Emblem, Face.Goal.Wrapping().Growing()),
                        Status.Bar,
                        Row(Space.Medium, Face.Reward, Status.Marks),
                        Deadline("QUEST_ENDS_IN", _remainTimeLabel)
                    )
                    .Arranged(Align.Center)
                    .Fill(Space.Medium),
                _loadingPanel.Fill()
            )
            .OnTile();

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<DisableItemEventArgs>(UpdateData);
        Listen<LoadCompleteEventArgs>(UpdateData);
        Listen<UpdateSpecialRemainTimeEventArgs>(e => _remainTimeLabel.Text = TimeText(e.RemainTime));
    }

    protected override void OnClaimed() => UpdateData();
}
