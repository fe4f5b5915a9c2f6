/*
 * Builds five hidden stars up front and switches them on from the first, so that setting Star adds
 * or removes no nodes.
 */
using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.Component;

/// <summary>A row of up to five stars.</summary>
public sealed class LeagueStar(float starSize) : BaseView
{
    private const int MostStars = 5;

    public IReadOnlyList<Node> Stars { get; } =
    [
        .. Enumerable
            .Range(0, MostStars)
            .Select(
                [MethodImpl(MethodImplOptions.AggressiveOptimization)]
                (_) => Illustration("medals/star").Sized(starSize).Node.Hidden()
            ),
    ];

    public int Star
    {
        set
        {
            // With 3, indexes 0 to 2 show; 0 or less hides all five, and more than 5 shows just
            // the five.
            foreach (var (index, star) in Stars.Index())
                star.Active = index < value;
        }
    }

    protected override Node Build() => Row(-starSize / 8, [.. Stars]);
}
