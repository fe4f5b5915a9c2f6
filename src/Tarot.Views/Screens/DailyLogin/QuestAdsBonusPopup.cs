/*
 * Offers a video that raises the reward of one quest. The id from the popup arguments selects the
 * quest, and every figure is looked up by that id when needed, so no quest object is kept.
 */
using GameLogic.Plugin.Ads;
using GameLogic.Quest;

namespace Com.Ondrel.View.Popup.DailyLogin;

/// <summary>The video bonus on a quest that is met.</summary>
public sealed class QuestAdsBonusPopup()
    : AdsBonusPopup("QUEST_ADS_CONTENT", AdType.Quest, "MESSAGE_POPUP_QUEST_TRY_AGAIN")
{
    private Image _icon = null!;
    private int _id;

    public override PopupName Name => PopupName.QuestAdsBonus;

    [Inject]
    public QuestController QuestController { get; set; } = null!;

    /// <summary>
    /// A quest that cannot be found gives zero for all three figures.
    /// </summary>
    protected override (int Rate, int Offered, int Used) Bonus =>
        QuestController.Find(_id) is { } quest ? (quest.AdsBoostRate, quest.AdsBoost, quest.AdsBoostCount) : default;

    protected override Node BuildSubject() => Emblem(out _icon, "quest", 180);

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadCompleteEventArgs>(UpdateContent);
        // Claims of other quests are ignored, since they do not change what is shown here.
        Listen<ClaimRewardEventArgs>(e =>
        {
            if (e.ItemId == _id)
                UpdateContent();
        });
    }

    protected override void OnBeforeShow()
    {
        // Arguments without an id keep the previous quest. The id is set before the base call, so
        // whatever the base reads through Bonus there belongs to the right quest.
        _id = Args.Id ?? _id;
        if (
            QuestController.Find(_id) is { } quest
            && QuestController.TypeSettings?.GetSprite(quest.GameType) is { } icon
        )
            _icon.Picture = icon;
        base.OnBeforeShow();
    }

    protected override void Claim() => QuestController.Claim(_id);

    protected override void ClaimWithBonus() => QuestController.ClaimAdsReward(_id);
}
