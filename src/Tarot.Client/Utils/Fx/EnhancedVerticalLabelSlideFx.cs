using Com.Ondrel.Language;

namespace Com.Ondrel.Utils.Fx;

/// <summary>One label of a ticker: it slides in from above, rests, slides out below and comes back with the next text.</summary>
/// <param name="isFirst">True for the label of the pair that shows first.</param>
/// <param name="height">The length of a slide.</param>
public sealed class EnhancedVerticalLabelSlideFx(Label content, bool isFirst, float height) : Component
{
    private LabelContentCounter _counter = new();
    private Sequence? _sequence;

    // Until the label first leaves: its first pass starts from where Init put it rather than from above the view.
    private bool _isFirstPass;

    public float DisplayDuration { get; init; } = 5;

    public float TransitionDuration { get; init; } = 0.5f;

    public Ease EaseType { get; init; } = Ease.InQuad;

    /// <summary>Builds the loop, paused.</summary>
    public void Init(LabelContentCounter counter)
    {
        _counter = counter;
        _sequence?.Kill();
        _sequence = new Sequence(Node);
        _isFirstPass = true;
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

    public void Restart()
    {
        _isFirstPass = true;
        _sequence?.Restart();
    }

    public void Stop() => _sequence?.Pause();

    // Into view from where the label waits: on the first pass the first label already rests in view with its text.
    private Sequence SlideIn(Sequence sequence) =>
        sequence
            .Append(Slide(share => Show(_isFirstPass ? 0 : height * (1 - share), _isFirstPass ? 1 : share)))
            .AppendInterval(DisplayDuration);

    // Down and out, the fade taking half the slide, then up above the view at once with the next text. On the first
    // pass the second label has not been shown yet, so it does not fade.
    private Sequence SlideOut(Sequence sequence) =>
        sequence
            .Append(Tween.Over(Node, TransitionDuration, share => MoveTo(-height * share)).Eased(EaseType))
            .Join(
                Tween
                    .Over(
                        Node,
                        TransitionDuration / 2,
                        share => Node.Opacity = isFirst || !_isFirstPass ? 1 - share : 0
                    )
                    .Eased(EaseType)
            )
            .AppendCallback(() =>
            {
                GetContent();
                MoveTo(height);
                _isFirstPass = false;
            })
            .AppendInterval(DisplayDuration);

    private void MoveTo(float y) => Node.Position = Node.Position with { Y = y };

    private Tween Slide(Action<float> show) => Tween.Over(Node, TransitionDuration, show).Eased(EaseType);

    private void Show(float y, float opacity) =>
        (Node.Position, Node.Opacity) = (Node.Position with { Y = y }, opacity);
}
