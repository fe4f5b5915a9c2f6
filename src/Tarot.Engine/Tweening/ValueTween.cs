namespace Tarot.Engine;

/// <summary>Reads a start value once, then writes the value at each eased share.</summary>
/// <param name="at">The value at a share of the way, from the start value.</param>
/// <param name="unseen">
/// Whether writing that value now would leave the window's pixels as they are; such a value is left out until the
/// change adds up, so that it asks for no frame. The start and the end are always written.
/// </param>
internal sealed class ValueTween<T>(
    object? target,
    float seconds,
    Func<T> read,
    Func<T, float, T> at,
    Action<T> write,
    Func<T, bool>? unseen = null
) : Tween(target, seconds, Ease.OutQuad)
    where T : struct
{
    private T _start;

    // A tween that knows when its value shows writes only its target's look: where that cannot be seen, it moves nothing.
    internal override bool ShowsNothing =>
        unseen is not null
        && (
            Target switch
            {
                Node node => node,
                Component component => component.AttachedNode,
                _ => null,
            }
        )
            is { } shown
        && (!shown.IsShown || shown.LiesClippedOut);

    private protected override void Prepare() => _start = read();

    private protected override void Apply(float share, bool backwards)
    {
        var value = at(_start, share);
        if (share is > 0 and < 1 && unseen is not null && unseen(value))
            return;
        write(value);
    }
}
