namespace Com.Ondrel.View.Component.Control;

/// <summary>A page of a pager. It is active while it is the current one or may be dragged into view.</summary>
public class EnhancedPageItem : SceneComponent
{
    public bool IsActive { get; private set; }

    public virtual void OnActive() => IsActive = true;

    public virtual void OnDeactive() => IsActive = false;

    public virtual void OnDispose() => IsActive = false;
}
