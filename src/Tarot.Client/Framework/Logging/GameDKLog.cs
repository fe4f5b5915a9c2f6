/*
 * Offers the same set of overloads for five levels and hands each message, with its level, to one
 * replaceable helper. Plain messages go through Write as they are. Calls with one to three values
 * format directly, and longer lists go through the Write that takes an array. No level is filtered
 * out here; what becomes of a message is the helper's decision.
 */
namespace GameDK;

/// <summary>
/// The level only travels with the message; it changes nothing about how this class handles it.
/// </summary>
public enum GameDKLogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    Fatal,
}

/// <summary>The framework's log. Without a helper it writes, and formats, nothing.</summary>
public static class GameDKLog
{
    /// <summary>The names of the facade's two build switches.</summary>
    public const string DebugLogConditional = "DEBUG";

    public const string SystemLogConditional = "ENABLE_LOG";

    /// <summary>
    /// Shared by the whole process. The null-conditional call skips its arguments as well, so a
    /// missing helper also saves the formatting.
    /// </summary>
    private static ILogHelper? _logHelper;

    /// <summary>Where the messages go.</summary>
    public interface ILogHelper
    {
        /// <summary>
        /// The message is the caller's object or a finished text, so a helper must turn it into a
        /// string itself.
        /// </summary>
        void Log(GameDKLogLevel level, object? message);
    }

    /// <summary>
    /// Takes effect from the next message; null turns the log off again.
    /// </summary>
    public static void SetLogHelper(ILogHelper? logHelper) => _logHelper = logHelper;

    public static void Debug(object message) => Write(GameDKLogLevel.Debug, message);

    /// <summary>
    /// The text is not treated as a format, so braces in it are kept: "{0}" arrives as "{0}".
    /// </summary>
    public static void Debug(string message) => Write(GameDKLogLevel.Debug, message);

    /// <summary>
    /// Fixed parameters spare the call an array.
    /// </summary>
    public static void Debug(string format, object? arg0) =>
        _logHelper?.Log(GameDKLogLevel.Debug, Utility.Text.Format(format, arg0));

    public static void Debug(string format, object? arg0, object? arg1) =>
        _logHelper?.Log(GameDKLogLevel.Debug, Utility.Text.Format(format, arg0, arg1));

    public static void Debug(string format, object? arg0, object? arg1, object? arg2) =>
        _logHelper?.Log(GameDKLogLevel.Debug, Utility.Text.Format(format, arg0, arg1, arg2));

    /// <summary>
    /// Used for four or more values, or for an array passed whole: an object array holding 1 and 2
    /// supplies {0} and {1}, not one value.
    /// </summary>
    public static void Debug(string format, params object?[]? args) => Write(GameDKLogLevel.Debug, format, args);

    public static void Info(object message) => Write(GameDKLogLevel.Info, message);

    /// <summary>
    /// The caller evaluates its argument first, so an interpolated string is built even when no
    /// helper is set.
    /// </summary>
    public static void Info(string message) => Write(GameDKLogLevel.Info, message);

    public static void Info(string format, object? arg0) =>
        _logHelper?.Log(GameDKLogLevel.Info, Utility.Text.Format(format, arg0));

    public static void Info(string format, object? arg0, object? arg1) =>
        _logHelper?.Log(GameDKLogLevel.Info, Utility.Text.Format(format, arg0, arg1));

    public static void Info(string format, object? arg0, object? arg1, object? arg2) =>
        _logHelper?.Log(GameDKLogLevel.Info, Utility.Text.Format(format, arg0, arg1, arg2));

    /// <summary>
    /// A string array also binds here, element by element, while an int array is a single value for
    /// the overload with one argument.
    /// </summary>
    public static void Info(string format, params object?[]? args) => Write(GameDKLogLevel.Info, format, args);

    public static void Warning(object message) => Write(GameDKLogLevel.Warning, message);

    public static void Warning(string message) => Write(GameDKLogLevel.Warning, message);

    public static void Warning(string format, object? arg0) =>
        _logHelper?.Log(GameDKLogLevel.Warning, Utility.Text.Format(format, arg0));

    public static void Warning(string format, object? arg0, object? arg1) =>
        _logHelper?.Log(GameDKLogLevel.Warning, Utility.Text.Format(format, arg0, arg1));

    public static void Warning(string format, object? arg0, object? arg1, object? arg2) =>
        _logHelper?.Log(GameDKLogLevel.Warning, Utility.Text.Format(format, arg0, arg1, arg2));

    public static void Warning(string format, params object?[]? args) => Write(GameDKLogLevel.Warning, format, args);

    /// <summary>
    /// An exception passed here reaches the helper as an object, with its details intact.
    /// </summary>
    public static void Error(object message) => Write(GameDKLogLevel.Error, message);

    public static void Error(string message) => Write(GameDKLogLevel.Error, message);

    public static void Error(string format, object? arg0) =>
        _logHelper?.Log(GameDKLogLevel.Error, Utility.Text.Format(format, arg0));

    public static void Error(string format, object? arg0, object? arg1) =>
        _logHelper?.Log(GameDKLogLevel.Error, Utility.Text.Format(format, arg0, arg1));

    public static void Error(string format, object? arg0, object? arg1, object? arg2) =>
        _logHelper?.Log(GameDKLogLevel.Error, Utility.Text.Format(format, arg0, arg1, arg2));

    public static void Error(string format, params object?[]? args) => Write(GameDKLogLevel.Error, format, args);

    /// <summary>
    /// Only logs: it neither throws nor ends the program, so the caller must stop by itself if it
    /// cannot go on.
    /// </summary>
    public static void Fatal(object message) => Write(GameDKLogLevel.Fatal, message);

    public static void Fatal(string message) => Write(GameDKLogLevel.Fatal, message);

    public static void Fatal(string format, object? arg0) =>
        _logHelper?.Log(GameDKLogLevel.Fatal, Utility.Text.Format(format, arg0));

    public static void Fatal(string format, object? arg0, object? arg1) =>
        _logHelper?.Log(GameDKLogLevel.Fatal, Utility.Text.Format(format, arg0, arg1));

    public static void Fatal(string format, object? arg0, object? arg1, object? arg2) =>
        _logHelper?.Log(GameDKLogLevel.Fatal, Utility.Text.Format(format, arg0, arg1, arg2));

    public static void Fatal(string format, params object?[]? args) => Write(GameDKLogLevel.Fatal, format, args);

    /// <summary>
    /// Serves both the object and the string overloads, since neither needs formatting.
    /// </summary>
    private static void Write(GameDKLogLevel level, object message) => _logHelper?.Log(level, message);

    // A lone null after the format binds to the array: it is formatted as that one value, not read as a missing array.
    private static void Write(GameDKLogLevel level, string format, object?[]? args) =>
        _logHelper?.Log(
            level,
            args is null ? Utility.Text.Format(format, (object?)null) : Utility.Text.Format(format, args)
        );
}
