/*
 * Ties a widget's visibility to Offers.Running: it is checked at the start, when progress loads
 * and at each reward. Subclasses fill in Display, and may extend Show and Hide to start and stop
 * their animations.
 */
using Com.Ondrel.WebService.Promotion;
using GameLogic.Authentication;
using GameLogic.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>A view of the progressive promotion, shown while one runs and drawn again at each reward.</summary>
public abstract class LadderWidget : BaseView
{
    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    protected abstract void Display(PromotionManager promotion);

    protected override void OnInit()
    {
        AddEvent();
        Check();
    }

    protected override void OnAddEvent()
    {
        Listen<LoadProgressArgs>(Check);
        Listen<PromotionProgressUpdateReward>(Check);
        Listen<LogoutCompleteEventArgs>(OnLogout);
    }

    protected virtual void OnLogout() => Hide();

    private void Check()
    {
        if (Offers.Running is not { } promotion)
        {
            Hide();
            return;
        }
        // Display comes first, because a Show override may start an animation that uses the data
        // it stores.
        Display(promotion);
        Show();
    }
}
