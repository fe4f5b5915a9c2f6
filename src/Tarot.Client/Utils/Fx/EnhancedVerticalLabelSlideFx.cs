using Com.Ondrel.Language;

namespace Com.Ondrel.Utils.Fx;

/// <summary>One label of a ticker: it slides in from above, rests, slides out below and comes back with the next text.</summary>
/// <param name="isFirst">True for the label of the pair that shows first.</param>
/// <param name="height">The length of a slide.</param>
public sealed class EnhancedVerticalLabelSlideFx(Label content, bool isFirst, float height) : Component
{
    private LabelContentCounter _counter = new();
    private Sequence? _sequence;

    public float DisplayDuration { get; init; } = 5;

    public float TransitionDuration { get; init; } = 0.5f;

    public Ease EaseType { get; init; } = Ease.InQuad;

    /// <summary>Builds the loop, paused.</summary>
    public void Init(LabelContentCounter counter)
    {
        _counter = counter;
        _sequence?.Kill();
        _sequence = new Sequence(Node);
        Show(0, isFirst ? 1 : 0);
        if (isFirst)
        {
            GetContent();
            SlideOut(SlideIn(_sequence));
        }
        else
        {
            SlideIn(SlideOut(_sequence));
        }
        _sequence.Looped().Pause();
    }

    public void GetContent() => content.Text = Texts.Get(_counter.GetContent());

    public void Play() => _sequence?.Play();

    public void Restart() => _sequence?.Restart();

    public void Stop() => _sequence?.Pause();

    private Sequence SlideIn(Sequence sequence) =>
        sequence.Append(Slide(share => Show(height * (1 - share), share))).AppendInterval(DisplayDuration);

    // The fade takes half the slide, each with its own easing.
    private Sequence SlideOut(Sequence sequence) =>
        sequence
            .Append(Tween.Over(Node, TransitionDuration, share => MoveTo(-height * share)).Eased(EaseType))
            .Join(Tween.Over(Node, TransitionDuration / 2, share => Node.Opacity = 1 - share).Eased(EaseType))
            .AppendCallback(GetContent)
            .AppendInterval(DisplayDuration);

    private void MoveTo(float y) => Node.Position = Node.Position with { Y = y };

    private Tween Slide(Action<float> show) => Tween.Over(Node, TransitionDuration, show).Eased(EaseType);

    private void Show(float y, float opacity) =>
        (Node.Position, Node.Opacity) = (Node.Position with { Y = y }, opacity);
}
