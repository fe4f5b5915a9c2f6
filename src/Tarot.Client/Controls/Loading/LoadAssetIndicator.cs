namespace Com.Ondrel.View.Component;

/// <summary>Moves a loading bar on, and never back, as the required assets arrive.</summary>
public sealed class LoadAssetIndicator(LoadingBar loadingBar) : BaseView
{
    private float _furthest;

    protected override void OnFirstFrame() => Init();

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() => Listen<AssetLoadProgressUpdateEventArgs>(OnProgress);

    private void OnProgress(AssetLoadProgressUpdateEventArgs e)
    {
        // Nothing to load says nothing of progress, and must not write a NaN into the bar.
        if (e.Total <= 0)
            return;
        if (e.Complete / e.Total > _furthest)
            loadingBar.Percent = _furthest = e.Complete / e.Total;
    }
}
