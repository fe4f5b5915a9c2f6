/*
 * Times the making and measuring of labels, whose sizes are thrown away. The single label with
 * fallback text has to come first, because its figure is meant to hold the costs of first use;
 * Shaping then warms up and gives the median for each set of texts.
 */
using System.Diagnostics;

namespace Tarot.Bench;

/// <summary>What shaping a label's text costs: plain French, and text that needs the system's fonts.</summary>
internal sealed class TextBenchmark : IBenchmark
{
    private const int Rounds = 20000;

    private static readonly string[] French =
    [
        "Garde contre le chien",
        "Vos jetons : 12 450",
        "Choisissez d’abord un avatar.",
        "Le chien est à vous ! Faites votre écart : trois cartes, ni roi ni atout.",
    ];

    private static readonly string[] Mixed = ["xélodie😀ok", "שלום עולם 12 !", "مرحبا بكم", "Bravo 👍 à tous"];

    public IEnumerable<Figure> Run()
    {
        using var stage = new TestStage();
        var started = Stopwatch.GetTimestamp();
        _ = new Label(Mixed[0]).PreferredSize();
        yield return new("text.first_fallback_ms", Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        yield return new("text.french_label_us", Shaping(French), AtMost: 10);
        yield return new("text.mixed_label_us", Shaping(Mixed));
    }

    // A new label each time, so that every round shapes its text again.
    private static double Shaping(string[] texts)
    {
        // 2000 untimed labels, 500 for each of the four texts.
        for (var i = 0; i < Rounds / 10; i++)
            _ = new Label(texts[i % texts.Length]).PreferredSize();
        var samples = new double[Rounds];
        for (var i = 0; i < Rounds; i++)
        {
            var started = Stopwatch.GetTimestamp();
            // The texts take turns, so the median is that of a label among all four, and one slow
            // text in four hardly moves it.
            _ = new Label(texts[i % texts.Length]).PreferredSize();
            samples[i] = Stopwatch.GetElapsedTime(started).TotalMicroseconds;
        }
        return Figure.Percentile(samples, 0.5);
    }
}
