/*
 * Checks that log calls are formatted only when a helper is installed, and that the helper
 * receives the level and the finished message.
 */
namespace Tarot.Client.Tests.Framework;

public sealed class LogTests : IDisposable
{
    private readonly List<(GameDKLogLevel Level, object? Message)> _written = [];

    /// <summary>
    /// The helper is static and would otherwise stay in place for later tests.
    /// </summary>
    public void Dispose() => GameDKLog.SetLogHelper(null);

    [Fact]
    public void Without_a_helper_nothing_is_formatted_and_with_one_a_lone_null_fills_the_format()
    {
        // Formatting "{5}" with one value would throw, so passing here proves that it was skipped.
        GameDKLog.Warning("{5}", 1);
        GameDKLog.SetLogHelper(new Capture(_written));

        GameDKLog.Warning("a {0}", null);
        GameDKLog.Error("{0}+{1}={2}", 1, 1, 2);
        GameDKLog.Fatal("{0}{1}{2}{3}", 1, 2, 3, 4);
        // The cast picks the overload that hands the message on unformatted.
        GameDKLog.Info((object)"{0}");

        Assert.Equal(
            [
                (GameDKLogLevel.Warning, "a "),
                (GameDKLogLevel.Error, "1+1=2"),
                (GameDKLogLevel.Fatal, "1234"),
                (GameDKLogLevel.Info, "{0}"),
            ],
            _written
        );
    }

    private sealed class Capture(List<(GameDKLogLevel, object?)> written) : GameDKLog.ILogHelper
    {
        public void Log(GameDKLogLevel level, object? message) => written.Add((level, message));
    }
}
