namespace Com.Ondrel.View.Component.Tab;

/// <summary>The page of a tab. It listens to its events only while it is shown.</summary>
public class TabContent : BaseView
{
    public virtual void Show()
    {
        Node.Active = true;
        AddEvent();
    }

    public virtual void Hide()
    {
        Node.Active = false;
        RemoveEvent();
    }

    public virtual void Dispose() => Node.Destroy();

    /// <summary>Where a page forgets its content when its popup closes.</summary>
    public virtual void Reset() { }
}
