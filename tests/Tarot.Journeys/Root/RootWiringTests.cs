/*
 * Launches the whole game on a test stage, runs one step and disposes of it, then fails on any
 * logged error or on a warning that an injected dependency is unbound.
 */
using Com.Ondrel;

namespace Tarot.Journeys.Root;

public sealed class RootWiringTests
{
    [Fact]
    public void Every_controller_and_module_of_the_game_gets_what_it_injects_and_shuts_down_cleanly()
    {
        // Declared outside the using block because the logs are read after disposal, which brings
        // in the faults of shutting down.
        var game = new TestStage();
        using (game)
        {
            GameRootMono.Launch(game.Stage, new ClientSettings().WithBackend(new("http://127.0.0.1:1")));
            game.Host.Step();
        }

        var faults = string.Join(
            '\n',
            game.Host.Errors.Concat(game.Host.Warnings.Where(warning => warning.StartsWith("Nothing is bound")))
        );
        Assert.True(faults == "", faults);
    }
}
