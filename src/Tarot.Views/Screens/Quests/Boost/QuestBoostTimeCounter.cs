/*
 * Shows the boost's remaining seconds as text. Show subscribes to the updates and writes the
 * manager's present value, so the label is current before the next update arrives, and Hide
 * unsubscribes.
 */
using GameLogic.Quest;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>How long the boost still runs.</summary>
public sealed class QuestBoostTimeCounter : BaseView
{
    private readonly Label _remainTimeLabel = Title().Named("BoostTime");

    public void Show()
    {
        AddEvent();
        ShowTime(QuestParts.Manager.BoostRemainTime);
    }

    public void Hide() => RemoveEvent();

    protected override Node Build() =>
        Centered(
            Space.Tiny,
            Illustration("shop/boost").Tall(180),
            Caption("QUEST_BOOST_RUNNING", Palette.Ivory),
            _remainTimeLabel
        );

    protected override void OnAddEvent() => Listen<UpdateBoostRemainTimeEventArgs>(e => ShowTime(e.RemainTime));

    private void ShowTime(long seconds) => _remainTimeLabel.Text = QuestParts.TimeText(seconds);
}
