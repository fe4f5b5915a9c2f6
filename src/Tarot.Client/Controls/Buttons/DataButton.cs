namespace Com.Ondrel.View.Component.Control;

/// <summary>Forwards the clicks of a button together with an object of its owner's.</summary>
public sealed class DataButton : SceneComponent
{
    public DataButton(EnhancedButton enhancedButton) => enhancedButton.OnClick(Forward);

    public event EventHandler<ClickEventArgs>? ClickHandler;

    public object? Data { get; set; }

    public void UpdateData(object? data) => Data = data;

    private void Forward()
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
