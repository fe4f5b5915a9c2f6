namespace Com.Ondrel.View.Component.Control;

/// <summary>Forwards the clicks of a button together with an object of its owner's, from its start to its teardown.</summary>
public sealed class DataButton(EnhancedButton enhancedButton) : BaseView
{
    public event EventHandler<ClickEventArgs>? ClickHandler;

    public object? Data { get; set; }

    public void UpdateData(object? data) => Data = data;

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() => enhancedButton.ClickHandler += Forward;

    protected override void OnRemoveEvent() => enhancedButton.ClickHandler -= Forward;

    private void Forward(object? sender, PointerEventDataEventArgs e)
    {
        var click = ClickEventArgs.Create(Data);
        try
        {
            ClickHandler?.Invoke(this, click);
        }
        finally
        {
            // A throwing receiver must not keep the borrowed arguments out of the pool.
            ReferencePool.Release(click);
        }
    }
}
