using System.Diagnostics;

namespace MotraGameDK.Runtime;

/// <summary>Traces for developers. The compiler drops every call unless the build defines a switch for its level.</summary>
public static class Log
{
    private const string All = "ENABLE_LOG";
    private const string FromDebug = "ENABLE_DEBUG_AND_ABOVE_LOG";
    private const string FromInfo = "ENABLE_INFO_AND_ABOVE_LOG";
    private const string FromWarning = "ENABLE_WARNING_AND_ABOVE_LOG";
    private const string FromError = "ENABLE_ERROR_AND_ABOVE_LOG";
    private const string FromFatal = "ENABLE_FATAL_AND_ABOVE_LOG";

    [Conditional(All), Conditional("ENABLE_DEBUG_LOG"), Conditional(FromDebug)]
    public static void Debug(object message, params object?[] args) => GameDKLog.Debug(message, args);

    [Conditional(All), Conditional("ENABLE_INFO_LOG"), Conditional(FromDebug), Conditional(FromInfo)]
    public static void Info(object message, params object?[] args) => GameDKLog.Info(message, args);

    [Conditional(All), Conditional("ENABLE_WARNING_LOG")]
    [Conditional(FromDebug), Conditional(FromInfo), Conditional(FromWarning)]
    public static void Warning(object message, params object?[] args) => GameDKLog.Warning(message, args);

    [Conditional(All), Conditional("ENABLE_ERROR_LOG")]
    [Conditional(FromDebug), Conditional(FromInfo), Conditional(FromWarning), Conditional(FromError)]
    public static void Error(object message, params object?[] args) => GameDKLog.Error(message, args);

    [Conditional(All), Conditional("ENABLE_FATAL_LOG"), Conditional(FromFatal)]
    [Conditional(FromDebug), Conditional(FromInfo), Conditional(FromWarning), Conditional(FromError)]
    public static void Fatal(object message, params object?[] args) => GameDKLog.Fatal(message, args);
}
