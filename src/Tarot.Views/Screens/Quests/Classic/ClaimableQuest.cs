/*
 * Joins a quest's face, status and claim button for the classes that derive from it. Fill stores
 * the quest's id, Claim sends that id to the manager, and a claim event with the same id calls
 * OnClaimed, where the derived class updates its display.
 */
using GameLogic.Quest;

namespace Com.Ondrel.View.Popup.Quest;

using Com.Ondrel.WebService.Quest;

/// <summary>Shows one quest, and claims it with no detour.</summary>
public abstract class ClaimableQuest : BaseView
{
    private readonly ThemedButton _button = PrimaryButton("CLAIM_QUEST_REWARD").Compact().Named("Claim");
    private int _itemId;

    protected ClaimableQuest() => Status = new(_button.OnClick(Claim));

    protected QuestStatus Status { get; }

    private protected QuestFace Face { get; } = new();

    protected abstract void OnClaimed();

    protected void Fill(Quest quest, bool hasEffect, bool keepGoalWithoutTitle = false)
    {
        (_itemId, _button.IsEnable) = (quest.Id, true);
        Face.Show(quest.Title, quest.RequiredGame, quest.GameType, quest.Reward, keepGoalWithoutTitle);
        Status.UpdateData(quest.Game, quest.RequiredGame, quest.HasRewarded, hasEffect);
    }

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() =>
        Listen<ClaimRewardEventArgs>(e =>
        {
            // Each quest view hears about every claim, so the id picks out the one it concerns.
            if (e.ItemId == _itemId)
                OnClaimed();
        });

    private void Claim()
    {
        // Disabled before the request so that a second click cannot send it again. Fill enables
        // the button for the next quest.
        _button.IsEnable = false;
        QuestParts.Manager.ClaimReward(_itemId);
    }
}
