using GameLogic.Gift;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>A view that is drawn again whenever the day's gifts change.</summary>
public abstract class GiftView : BaseView
{
    protected abstract void Refresh();

    protected override void OnInit()
    {
        Listen<LoadEventArgs>(Refresh);
        Listen<ReceiveEventArgs>(Refresh);
        Listen<SendEventArgs>(Refresh);
        Listen<AcceptEventArgs>(Refresh);
    }
}
