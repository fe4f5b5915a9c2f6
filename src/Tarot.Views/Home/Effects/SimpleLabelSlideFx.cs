namespace Com.Ondrel.View.Home;

/// <summary>Adds the steps of a sliding label to a sequence composed elsewhere.</summary>
public sealed class SimpleLabelSlideFx : LabelSlideFx
{
    /// <summary>The sequence that the steps are added to.</summary>
    public Sequence Sequence { get; set; } = new();

    /// <summary>Loops the sequence without end on the label, and holds it until it is played.</summary>
    public void Init()
    {
        Sequence.Looped().For(Node).AsOrnament();
        Sequence.Pause();
    }

    public void InitDisplaySequence() => AppendDisplay(Sequence);

    public void InitBackstageSequence() => AppendBackstage(Sequence);
}
