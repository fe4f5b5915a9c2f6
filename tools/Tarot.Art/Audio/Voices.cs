/*
 * Computes instrument sounds one sample at a time, as sums of decaying sine waves. Each public
 * method matches the Voice delegate, so a track can take it by name and call it with a pitch and
 * the time since the note began. All of them build on Partial and keep no state between calls.
 */
namespace Tarot.Art.Audio;

/// <summary>Instruments made of a few sine waves, whose upper partials die first so that they stay mellow.</summary>
public static class Voices
{
    /// <summary>
    /// Kept well under half of Track.SampleRate, 11025 Hz, above which a sine would fold back as a
    /// false lower tone.
    /// </summary>
    private const double HighestPartial = 6000;

    /// <summary>
    /// The last argument of Partial is the decay rate: at 9 the fundamental falls to about 37
    /// percent after a ninth of a second.
    /// </summary>
    public static double Marimba(double hertz, double time) =>
        Partial(hertz, time, 9) + 0.22 * Partial(hertz * 4, time, 34);

    public static double Bell(double hertz, double time) =>
        Partial(hertz, time, 4.5) + 0.25 * Partial(hertz * 2, time, 7) + 0.07 * Partial(hertz * 3, time, 11);

    public static double Piano(double hertz, double time) =>
        Partial(hertz, time, 2.2)
        + 0.35 * Partial(hertz * 2, time, 3.4)
        + 0.12 * Partial(hertz * 3, time, 5)
        + 0.04 * Partial(hertz * 4, time, 8);

    public static double Guitar(double hertz, double time) =>
        Partial(hertz, time, 5)
        + 0.5 * Partial(hertz * 2, time, 8)
        + 0.25 * Partial(hertz * 3, time, 12)
        + 0.1 * Partial(hertz * 5, time, 20);

    public static double Bass(double hertz, double time) =>
        Partial(hertz, time, 3) + 0.45 * Partial(hertz * 2, time, 4.5);

    /// <summary>
    /// The upper partial is no whole multiple of the pitch, and both die within a fraction of a
    /// second, so this is heard as a tap more than a tone.
    /// </summary>
    public static double Knock(double hertz, double time) =>
        Partial(hertz, time, 48) + 0.4 * Partial(hertz * 2.3, time, 80);

    /// <summary>Two reeds tuned slightly apart, which beat like an accordion's.</summary>
    public static double Accordion(double hertz, double time) =>
        Math.Min(1, time / 0.06) * (0.42 * Reed(hertz, time) + 0.16 * Reed(hertz * 1.006, time));

    /// <summary>
    /// Slow decay keeps the tone sustained. Accordion adds two of these 0.6 percent apart: at 440
    /// Hz the other sounds at 442.64, giving about 2.6 beats a second.
    /// </summary>
    private static double Reed(double hertz, double time) =>
        Partial(hertz, time, 0.8)
        + 0.4 * Partial(hertz * 2, time, 1)
        + 0.25 * Partial(hertz * 3, time, 1.2)
        + 0.08 * Partial(hertz * 4, time, 1.5);

    private static double Partial(double hertz, double time, double decay) =>
        hertz > HighestPartial ? 0 : Math.Sin(Math.Tau * hertz * time) * Math.Exp(-decay * time);
}
