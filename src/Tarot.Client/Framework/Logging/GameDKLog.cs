namespace GameDK;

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

    private static ILogHelper? _logHelper;

    /// <summary>Where the messages go.</summary>
    public interface ILogHelper
    {
        void Log(GameDKLogLevel level, object? message);
    }

    public static void SetLogHelper(ILogHelper? logHelper) => _logHelper = logHelper;

    public static void Debug(object message, params object?[] args) => Write(GameDKLogLevel.Debug, message, args);

    public static void Info(object message, params object?[] args) => Write(GameDKLogLevel.Info, message, args);

    public static void Warning(object message, params object?[] args) => Write(GameDKLogLevel.Warning, message, args);

    public static void Error(object message, params object?[] args) => Write(GameDKLogLevel.Error, message, args);

    public static void Fatal(object message, params object?[] args) => Write(GameDKLogLevel.Fatal, message, args);

    internal static void Write(GameDKLogLevel level, object message, object?[] args) =>
        _logHelper?.Log(
            level,
            message is string format && args.Length > 0 ? Utility.Text.Format(format, args) : message
        );
}
