namespace Com.Ondrel.View.Home;

/// <summary>Makes two labels take turns in one place: one of them is the first.</summary>
public sealed class VerticalLabelSlideFx : SimpleLabelSlideFx
{
    public bool IsFirst { get; init; }

    public void Play() => Sequence.Restart();

    public void Stop() => Sequence.Pause();

    protected override void OnAttach()
    {
        Node.At(0, IsFirst ? Height : 0).Faded(0);
        if (IsFirst)
            InitDisplaySequence();
        InitBackstageSequence();
        if (!IsFirst)
            InitDisplaySequence();
        Init();
    }
}
