namespace Com.Ondrel.View.Home;

/// <summary>A badge that counts what waits for the player behind an entry.</summary>
public abstract class NotifyWidget : BaseView
{
    private readonly MessageCount _badge = Badge();

    protected abstract int Count { get; }

    protected override Node Build() => Row(0, _badge);

    protected override void OnInit()
    {
        AddEvent();
        Refresh();
    }

    protected void Refresh() => _badge.NumberCount = Count;
}
