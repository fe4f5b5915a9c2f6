namespace Com.Ondrel.View.Home;

/// <summary>
/// Makes two labels take turns in one place, round and round: the one in place slides down and out while the other
/// comes down into it from above. The first one starts above, out of sight, and the other in place.
/// </summary>
public sealed class VerticalLabelSlideFx : LabelSlideFx
{
    private Sequence? _sequence;

    public bool IsFirst { get; init; }

    /// <summary>Plays from the beginning.</summary>
    public void Play() => Loop.Restart();

    public void Stop() => _sequence?.Pause();

    protected override void OnAttach()
    {
        if (IsFirst)
            Node.At(Node.Position.X, Height).Faded(0);
    }

    protected override void OnCreate() => _ = Loop;

    private Sequence Loop => _sequence ??= Build();

    private Sequence Build()
    {
        var sequence = new Sequence(Node);
        if (IsFirst)
        {
            AppendDisplay(sequence);
            AppendBackstage(sequence);
        }
        else
        {
            AppendBackstage(sequence);
            AppendDisplay(sequence);
        }
        sequence.Looped().AsOrnament().Pause();
        return sequence;
    }
}
