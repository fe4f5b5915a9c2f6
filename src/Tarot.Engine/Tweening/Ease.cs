/*
 * Turns a tween's elapsed share of time into the eased share that it applies; Tween.Show calls At
 * with the amplitude and period given to Tween.Eased. Only the in curve of a family is written
 * out, and At mirrors it for the other two. A new family therefore needs three members in that
 * order before Flash, and an arm in In, or it falls through to the flash curve.
 */
namespace Tarot.Engine;

/// <summary>After Linear come families of three: in, out, in-out. <see cref="Easing"/> relies on that order.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InFlash,
    OutFlash,
    InOutFlash,
    Flash,
}

public static class Easing
{
    public const float DefaultAmplitude = 1.70158f;

    private const float DefaultPeriod = 0.3f;

    /// <param name="amplitude">The overshoot of the back and elastic curves; the number of flashes.</param>
    /// <param name="period">The length of one swing of the elastic curves.</param>
    public static float At(this Ease ease, float t, float amplitude = DefaultAmplitude, float period = 0)
    {
        // Both ends are exact for every curve: InExpo, for one, would otherwise start at 2^-10
        // rather than 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.Flash)
            return Flash(t, amplitude);
        // OutCubic is 8, so kind is 7 % 3 = 1 and family is 8 - 1 = 7, InCubic.
        var kind = ((int)ease - 1) % 3;
        var family = ease - kind;
        return kind switch
        {
            0 => In(t),
            1 => 1 - In(1 - t),
            _ => t < 0.5f ? In(2 * t) / 2 : 1 - In(2 - 2 * t) / 2,
        };

        float In(float x) =>
            family switch
            {
                Ease.InSine => 1 - MathF.Cos(x * MathF.PI / 2),
                Ease.InQuad => x * x,
                Ease.InCubic => x * x * x,
                Ease.InQuart => x * x * x * x,
                Ease.InQuint => x * x * x * x * x,
                Ease.InExpo => MathF.Pow(2, 10 * (x - 1)),
                Ease.InCirc => 1 - MathF.Sqrt(1 - x * x),
                Ease.InElastic => Elastic(x, Math.Max(1, amplitude), period > 0 ? period : DefaultPeriod),
                Ease.InBack => x * x * ((amplitude + 1) * x - amplitude),
                Ease.InBounce => 1 - Bounce(1 - x),
                _ => Flash(x * x, amplitude),
            };
    }

    /// <summary>
    /// The amplitude must be at least 1, or Asin gives NaN. Its phase shift makes the curve reach
    /// exactly 1 at t = 1.
    /// </summary>
    private static float Elastic(float t, float amplitude, float period) =>
        -amplitude * MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1) * MathF.Tau / period - MathF.Asin(1 / amplitude));

    private static float Bounce(float t)
    {
        // Four parabolas that meet at height 1: at t * 2.75 = 2, both 0.5² + 0.75 and 0.25² +
        // 0.9375 give 1.
        var (center, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - center, 2) + height;
    }

    // An odd number of strokes, so that the last one ends on the target.
    private static float Flash(float t, float strokes) => 1 - Math.Abs(t * ((int)strokes | 1) % 2 - 1);
}
