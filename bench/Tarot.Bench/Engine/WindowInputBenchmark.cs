/*
 * Sends real clicks and accented letters to the window through xdotool and checks that all of them
 * arrive. Without Linux or xdotool it yields no figures.
 */
using System.Diagnostics;

namespace Tarot.Bench;

/// <summary>Whether the real window loses input that comes faster than frames. Needs X11 and xdotool.</summary>
internal sealed class WindowInputBenchmark : IBenchmark
{
    private const int Clicks = 50;
    private const string Accents = "éèçà";

    public IEnumerable<Figure> Run()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/xdotool"))
            yield break;
        using var window = new WindowedStage();
        var (button, field, clicks) = (new Button(), new TextInput(), 0);
        button.Clicked += _ => clicks++;
        // The field covers the top 200 units and the button the rest, so the click at height 360
        // meets the button and the one at 40 the field.
        window.Stage.ChangeScene(new Node("", button.Fill(), field.Docked(Anchors.Top, 200)));
        window.Run(0.5);

        Xdotool($"mousemove --window %1 640 360 click --repeat {Clicks} --delay 0 1");
        yield return new("window.instant_clicks_received", clicks, AtLeast: Clicks);

        // The field needs the focus before the letters are typed.
        Xdotool("windowfocus mousemove --window %1 640 40 click 1");
        Xdotool($"type --window 0 --delay 500 {Accents}");
        yield return new("window.accents_typed_right", field.Text == Accents ? 1 : 0, AtLeast: 1);

        void Xdotool(string commands)
        {
            var start = new ProcessStartInfo("xdotool", $"search --name \"Tarot bench\" {commands}")
            {
                Environment = { ["LANG"] = "C.UTF-8" },
            };
            using var process = Process.Start(start)!;
            // Keeps the window running while xdotool works, as a plain wait would stop its frames;
            // the run after it takes in late input.
            window.RunWhile(() => !process.HasExited);
            window.Run(2);
        }
    }
}
