/*
 * Fades a curtain in and out 40 times over a scene that doesn't change and reports the median
 * processor time of a step, for drawing on several threads and on one. Run builds the scene and
 * the curtain, then alternates the two ways of drawing from round to round, so that a drift in the
 * machine's speed touches both alike. Step advances the stage and times only the Draw after it;
 * the draws between the fades are not timed. All draws go to the same bitmap, as Draw tells the
 * stage that it still holds the last frame.
 */
using SkiaSharp;

namespace Tarot.Bench;

/// <summary>
/// The curtain between two scenes in a window of 1280x720, in memory: each step of its fade in over a still scene,
/// its logo growing as it comes, and of its fade out. The processor time of all the process's threads, a step, and of
/// the same steps drawn on one thread.
/// </summary>
internal sealed class CurtainBenchmark : IBenchmark
{
    private const int Rounds = 40;
    private const int InSteps = 18;
    private const int OutSteps = 24;

    public IEnumerable<Figure> Run()
    {
        using var stage = new TestStage();
        stage.Stage.Resize(1280, 720);
        using var bitmap = new SKBitmap(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        var scene = new Node(
            "home",
            new Box { Gradient = (new(0.1f, 0.3f, 0.2f), new(0.3f, 0.1f, 0.2f)) }
                .Fill()
                .Node
        );
        // Two rows of six: x runs from -900 to 900 in steps of 360, which leaves 60 between boxes
        // 300 wide.
        for (var i = 0; i < 12; i++)
            scene.AddChild(
                new Box { Color = new(0.9f, 0.8f, 0.1f), Radius = 24 }
                    .Sized(300, 160)
                    .At(-900 + 360 * (i % 6), i < 6 ? 300 : -300)
                    .Node
            );
        stage.Show(scene);
        // Assigned inside the expression that builds the curtain, and kept here because the steps
        // below scale it.
        Image logo = null!;
        var curtain = stage.Stage.AddPersistent(
            new Node(
                "curtain",
                new Box { Gradient = (new(0.05f, 0.1f, 0.15f), new(0.03f, 0.16f, 0.16f)) }
                    .Fill()
                    .Node,
                (logo = new Image(Art.Get("brand/logo"))).Node
            ),
            layer: 5
        );
        (curtain.CoversWindow, curtain.Opacity, curtain.Active) = (true, 0, false);
        stage.Stage.Curtain = curtain;
        Draw();

        var (comes, goes, oneComes, oneGoes) = (
            new List<double>(),
            new List<double>(),
            new List<double>(),
            new List<double>()
        );
        for (var round = 0; round < Rounds; round++)
        {
            // Even rounds use several threads and odd ones a single thread, so each list gets 20
            // of the 40 rounds.
            var oneThread = round % 2 == 1;
            stage.Stage.DrawsOnOneThread = oneThread;
            stage.Stage.Run(() => curtain.Active = true);
            for (var step = 1; step <= InSteps; step++)
            {
                var at = (float)step / InSteps;
                stage.Stage.Run(() =>
                {
                    curtain.Opacity = at;
                    // At step 9 of 18 the scale is 0.85 + 0.15 * 0.375, about 0.906; at the last
                    // step it is 0.9625, still short of full size.
                    logo.Node.Scale = new(0.85f + 0.15f * Math.Min(1, at * 0.3f / 0.4f));
                });
                (oneThread ? oneComes : comes).Add(Step());
            }
            // Brings the logo to full size in an untimed draw, so that the jump isn't charged to
            // the first step of the fade out.
            stage.Stage.Run(() => logo.Node.Scale = Vector2.One);
            Draw();
            for (var step = 1; step <= OutSteps; step++)
            {
                // Starts at 23/24, since the full curtain has just been drawn, and ends at 0.
                var at = 1 - (float)step / OutSteps;
                stage.Stage.Run(() => curtain.Opacity = at);
                (oneThread ? oneGoes : goes).Add(Step());
            }
            stage.Stage.Run(() => curtain.Active = false);
            Draw();
        }
        stage.Stage.DrawsOnOneThread = false;
        // The first rounds make the copies and compile the code.
        yield return new("curtain.in_step_cpu_ms", Figure.Percentile(comes.Skip(InSteps * 2), 0.5));
        // Drops the first two rounds of this list, 48 of its 480 samples.
        yield return new("curtain.out_step_cpu_ms", Figure.Percentile(goes.Skip(OutSteps * 2), 0.5));
        yield return new("curtain.in_step_one_thread_ms", Figure.Percentile(oneComes.Skip(InSteps * 2), 0.5));
        yield return new("curtain.out_step_one_thread_ms", Figure.Percentile(oneGoes.Skip(OutSteps * 2), 0.5));

        double Step()
        {
            stage.Host.Step();
            var used = Environment.CpuUsage.TotalTime;
            Draw();
            return (Environment.CpuUsage.TotalTime - used).TotalMilliseconds;
        }

        void Draw() => stage.Stage.Draw(pixels, holdsLastFrame: true);
    }
}
