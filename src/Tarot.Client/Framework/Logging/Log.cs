/*
 * Forwards each trace to the GameDKLog method of the same name and adds nothing on the way; the
 * Conditional attributes decide which calls exist at all. The attributes on one method are
 * alternatives, so one defined symbol is enough to keep the call. Symbols are read where the
 * caller is compiled, so two assemblies can differ in what they trace. A level lists ENABLE_LOG,
 * its own symbol, and the and-above symbols of itself and of the levels below it, from three
 * attributes for Debug to seven for Fatal.
 */
using System.Diagnostics;

namespace MotraGameDK.Runtime;

/// <summary>Traces for developers. The compiler drops every call unless the build defines a switch for its level.</summary>
public static class Log
{
    /// <summary>
    /// Listed by all five levels, so this symbol alone keeps everything. The names are constants
    /// because attribute arguments must be known at compile time.
    /// </summary>
    public const string EnableLogCondition = "ENABLE_LOG";

    /// <summary>
    /// Keeps Debug calls alone; the higher levels stay out unless another symbol brings them in.
    /// </summary>
    public const string EnableLogDebugCondition = "ENABLE_DEBUG_LOG";

    /// <summary>
    /// Symbols add up: a build with this one and ENABLE_ERROR_LOG keeps Info and Error and drops
    /// Debug, Warning and Fatal.
    /// </summary>
    public const string EnableLogInfoCondition = "ENABLE_INFO_LOG";

    public const string EnableLogWarningCondition = "ENABLE_WARNING_LOG";

    public const string EnableLogErrorCondition = "ENABLE_ERROR_LOG";

    public const string EnableLogFatalCondition = "ENABLE_FATAL_LOG";

    /// <summary>
    /// Reaches as far as ENABLE_LOG, because Debug is the lowest level and the four above it list
    /// this symbol too.
    /// </summary>
    public const string EnableLogDebugAndAboveCondition = "ENABLE_DEBUG_AND_ABOVE_LOG";

    /// <summary>
    /// Listed by Info, Warning, Error and Fatal, so as the only symbol it drops just Debug.
    /// </summary>
    public const string EnableLogInfoAndAboveCondition = "ENABLE_INFO_AND_ABOVE_LOG";

    /// <summary>
    /// The threshold is not a comparison at run time: it holds because Warning, Error and Fatal
    /// name this symbol and Debug and Info do not.
    /// </summary>
    public const string EnableLogWarningAndAboveCondition = "ENABLE_WARNING_AND_ABOVE_LOG";

    public const string EnableLogErrorAndAboveCondition = "ENABLE_ERROR_AND_ABOVE_LOG";

    /// <summary>
    /// Has the same effect as ENABLE_FATAL_LOG, since no level stands above Fatal.
    /// </summary>
    public const string EnableLogFatalAndAboveCondition = "ENABLE_FATAL_AND_ABOVE_LOG";

    /// <summary>
    /// Hands the object on without turning it into text here. A value type is boxed at the call,
    /// but only in a build that keeps the call.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogDebugCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    public static void Debug(object message) => GameDKLog.Debug(message);

    /// <summary>
    /// A lone string binds here and not to the object overload, because the compiler prefers the
    /// more specific type.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogDebugCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    public static void Debug(string message) => GameDKLog.Debug(message);

    /// <summary>
    /// Takes one argument without building an array at the call. A literal null does not land here:
    /// Debug("x", null) binds to the params overload, since object[] is more specific than object.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogDebugCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    public static void Debug(string format, object? arg0) => GameDKLog.Debug(format, arg0);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogDebugCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    public static void Debug(string format, object? arg0, object? arg1) => GameDKLog.Debug(format, arg0, arg1);

    /// <summary>
    /// The largest count with parameters of its own; a fourth argument moves the call to the params
    /// overload, which costs an array.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogDebugCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    public static void Debug(string format, object? arg0, object? arg1, object? arg2) =>
        GameDKLog.Debug(format, arg0, arg1, arg2);

    /// <summary>
    /// Serves four or more arguments, and also a ready-made object array, whose elements become the
    /// arguments instead of the array standing as one. The array itself may be null and is passed
    /// on as it is.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogDebugCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    public static void Debug(string format, params object?[]? args) => GameDKLog.Debug(format, args);

    /// <summary>
    /// Arguments disappear together with the call: in a build with only ENABLE_WARNING_LOG,
    /// Info(Next()) never runs Next. Keep work that the program needs out of the argument list.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogInfoCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    public static void Info(object message) => GameDKLog.Info(message);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogInfoCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    public static void Info(string message) => GameDKLog.Info(message);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogInfoCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    public static void Info(string format, object? arg0) => GameDKLog.Info(format, arg0);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogInfoCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    public static void Info(string format, object? arg0, object? arg1) => GameDKLog.Info(format, arg0, arg1);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogInfoCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    public static void Info(string format, object? arg0, object? arg1, object? arg2) =>
        GameDKLog.Info(format, arg0, arg1, arg2);

    /// <summary>
    /// With no extra argument the compiler picks the string overload over this one, as a method
    /// without an expanded params array wins.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogInfoCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    public static void Info(string format, params object?[]? args) => GameDKLog.Info(format, args);

    /// <summary>
    /// ENABLE_ERROR_AND_ABOVE_LOG is missing from this list on purpose of the threshold: a build
    /// with only that symbol starts above Warning and drops these calls.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogWarningCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    public static void Warning(object message) => GameDKLog.Warning(message);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogWarningCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    public static void Warning(string message) => GameDKLog.Warning(message);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogWarningCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    public static void Warning(string format, object? arg0) => GameDKLog.Warning(format, arg0);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogWarningCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    public static void Warning(string format, object? arg0, object? arg1) => GameDKLog.Warning(format, arg0, arg1);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogWarningCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    public static void Warning(string format, object? arg0, object? arg1, object? arg2) =>
        GameDKLog.Warning(format, arg0, arg1, arg2);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogWarningCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    public static void Warning(string format, params object?[]? args) => GameDKLog.Warning(format, args);

    /// <summary>
    /// Returns void, as Conditional demands, so a caller cannot learn whether the trace was kept
    /// and must not depend on it.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogErrorCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    public static void Error(object message) => GameDKLog.Error(message);

    /// <summary>
    /// Cannot be turned into a delegate, because the compiler refuses a method marked Conditional
    /// there. Wrap the call in a lambda, whose body then follows the symbols of the code around it.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogErrorCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    public static void Error(string message) => GameDKLog.Error(message);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogErrorCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    public static void Error(string format, object? arg0) => GameDKLog.Error(format, arg0);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogErrorCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    public static void Error(string format, object? arg0, object? arg1) => GameDKLog.Error(format, arg0, arg1);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogErrorCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    public static void Error(string format, object? arg0, object? arg1, object? arg2) =>
        GameDKLog.Error(format, arg0, arg1, arg2);

    /// <summary>
    /// The overloads of a level carry the same attributes. If one lacked a symbol, whether an error
    /// shows up would depend on how many arguments it was given.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogErrorCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    public static void Error(string format, params object?[]? args) => GameDKLog.Error(format, args);

    /// <summary>
    /// Dropped like the other levels when no listed symbol is defined, for example with
    /// ENABLE_ERROR_LOG alone. A stop or a throw that must happen belongs beside the call, not in
    /// its place.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogFatalCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    [Conditional(EnableLogFatalAndAboveCondition)]
    public static void Fatal(object message) => GameDKLog.Fatal(message);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogFatalCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    [Conditional(EnableLogFatalAndAboveCondition)]
    public static void Fatal(string message) => GameDKLog.Fatal(message);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogFatalCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    [Conditional(EnableLogFatalAndAboveCondition)]
    public static void Fatal(string format, object? arg0) => GameDKLog.Fatal(format, arg0);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogFatalCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    [Conditional(EnableLogFatalAndAboveCondition)]
    public static void Fatal(string format, object? arg0, object? arg1) => GameDKLog.Fatal(format, arg0, arg1);

    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogFatalCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    [Conditional(EnableLogFatalAndAboveCondition)]
    public static void Fatal(string format, object? arg0, object? arg1, object? arg2) =>
        GameDKLog.Fatal(format, arg0, arg1, arg2);

    /// <summary>
    /// A level added above Fatal would need these and-above symbols as well as its own; one left
    /// out would break that threshold for the new level.
    /// </summary>
    [Conditional(EnableLogCondition)]
    [Conditional(EnableLogFatalCondition)]
    [Conditional(EnableLogDebugAndAboveCondition)]
    [Conditional(EnableLogInfoAndAboveCondition)]
    [Conditional(EnableLogWarningAndAboveCondition)]
    [Conditional(EnableLogErrorAndAboveCondition)]
    [Conditional(EnableLogFatalAndAboveCondition)]
    public static void Fatal(string format, params object?[]? args) => GameDKLog.Fatal(format, args);
}
