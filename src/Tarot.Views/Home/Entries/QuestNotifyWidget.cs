using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Quest;
using GameLogic.Quest;

namespace Com.Ondrel.View.Home;

/// <summary>Counts the finished quests whose reward waits.</summary>
public sealed class QuestNotifyWidget : NotifyWidget
{
    protected override int Count =>
        WSModule.Find<QuestManager>() is { } manager
            ? manager.Quests.Append(manager.SpecialQuest).Count(quest => quest is not null && IsNotify(quest))
            : 0;

    /// <summary>Whether a quest has met its goal and still holds its reward.</summary>
    public static bool IsNotify(Quest quest) => quest.Game >= quest.RequiredGame && !quest.HasRewarded;

    protected override void OnAddEvent()
    {
        Listen<LoadCompleteEventArgs>(Refresh);
        Listen<ClaimRewardEventArgs>(Refresh);
        Listen<DisableItemEventArgs>(Refresh);
    }
}
