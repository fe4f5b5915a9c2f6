/*
 * Lights two rows of bulbs through one tween that runs on the top row and sets the opacity of
 * both. Chase and Flash go through Rest first, so a new pattern replaces the old one.
 */
namespace Com.Ondrel.View.Component.Slot;

/// <summary>The two rows of bulbs around the reels. They chase during a spin, flash for a win, and otherwise stay lit.</summary>
public sealed class SlotLights(int bulbsInRow)
{
    private const int Phases = 3;
    private const int Flashes = 7;
    private const float Dimmed = 0.25f;

    public Node Top { get; } = Bulbs(bulbsInRow);

    public Node Bottom { get; } = Bulbs(bulbsInRow);

    /// <summary>
    /// Every third bulb is lit: at a share of 0.5, (int)(0.5 * 3) is 1, so bulbs 1, 4, 7 and so on
    /// shine.
    /// </summary>
    public void Chase() => Animate((bulb, share) => bulb % Phases == (int)(share * Phases)).Looped();

    public void Flash() => Animate((_, share) => share >= 0.5f).Looped(Flashes);

    public void Rest()
    {
        Tween.KillAll(Top);
        Light(_ => true);
    }

    private static Node Bulbs(int count) =>
        Row(Space.Medium, [.. Enumerable.Range(0, count).Select(_ => Illustration("slot/lamp-on").Sized(28).Node)]);

    private Tween Animate(Func<int, float, bool> isLit)
    {
        Rest();
        return Tween.Over(Top, Motion.Slow, share => Light(bulb => isLit(bulb, share))).Eased(Ease.Linear);
    }

    private void Light(Func<int, bool> isLit)
    {
        // The bottom row is filled from its end, so the light runs round the reels: of 21 bulbs,
        // top 0 goes with bottom 20.
        for (var bulb = 0; bulb < bulbsInRow; bulb++)
            Top.Children[bulb].Opacity = Bottom.Children[^(bulb + 1)].Opacity = isLit(bulb) ? 1 : Dimmed;
    }
}
