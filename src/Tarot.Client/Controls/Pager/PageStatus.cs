/*
 * Builds one dimmed dot per page, then at each choice fades that page's dot to full and the rest
 * back to half. Until Initialize has made the dots, setPage does nothing.
 */
namespace Com.Ondrel.View.Component.Control;

/// <summary>A pager's dots, of which one is lit. Its node lays them out.</summary>
public sealed class PageStatus(Func<Graphic> makeDot) : SceneComponent
{
    private const float DISABLE_ALPHA = 0.5f;
    private const float FadeSeconds = 0.5f;

    private Graphic[] _dots = [];

    public void Initialize(int count)
    {
        ClearAll();
        _dots = [.. Enumerable.Range(0, count).Select(_ => Node.AddChild(makeDot()))];
        foreach (var dot in _dots)
            dot.Color = dot.Color.WithAlpha(DISABLE_ALPHA);
    }

    public void setPage(int page)
    {
        if (page < 0 || page >= _dots.Length)
            return;
        foreach (var (index, dot) in _dots.Index())
            TweenView.AlphaTo(dot, index == page ? 1 : DISABLE_ALPHA, IsRunning ? FadeSeconds : 0).Start();
    }

    public void ClearAll()
    {
        // Destroys every child of the node, so it should hold nothing but dots.
        Node.DestroyChildren();
        _dots = [];
    }
}
