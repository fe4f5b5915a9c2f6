namespace Tarot.Engine;

/// <summary>Reads a start value once, then hands it to <paramref name="apply"/> with each eased share.</summary>
internal sealed class ValueTween<T>(object? target, float seconds, Func<T> read, Action<T, float> apply)
    : Tween(target, seconds, Ease.OutQuad)
    where T : struct
{
    private T _start;

    private protected override void Prepare() => _start = read();

    private protected override void Apply(float share, bool backwards) => apply(_start, share);
}
