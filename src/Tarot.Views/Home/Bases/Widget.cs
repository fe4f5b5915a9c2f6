using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View;

/// <summary>A view with an entrance and an exit. Asked for the state that it is in, it does nothing.</summary>
public abstract class Widget : BaseView
{
    /// <summary>Unknown until the first request.</summary>
    public bool? IsVisible { get; private set; }

    protected TransitionComponent? AnimIn { get; set; }

    /// <summary>What it leaves is final: the node stays active.</summary>
    protected TransitionComponent? AnimOut { get; set; }

    public virtual void Show() => Change(visible: true, AnimIn, null);

    public void Show(bool animate) => Change(visible: true, animate ? AnimIn : null, OnShowComplete);

    public void Hide() => Hide(animate: true);

    public virtual void Hide(bool animate) => Change(visible: false, animate ? AnimOut : null, OnHideComplete);

    protected virtual void OnShowComplete() { }

    protected virtual void OnHideComplete() { }

    private void Change(bool visible, TransitionComponent? transition, Action? done)
    {
        if (IsVisible == visible)
            return;
        (visible ? AnimOut : AnimIn)?.Finish();
        IsVisible = visible;
        Node.Group.BlocksPointer = Node.Group.Interactable = visible;
        if (visible || transition is null)
            Node.Active = visible;
        if (transition is null)
            done?.Invoke();
        else
            transition.Animate(Node, done);
    }
}
