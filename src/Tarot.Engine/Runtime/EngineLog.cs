namespace Tarot.Engine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public delegate void LogHandler(string message, string stackTrace, LogType type);

/// <summary>The program's log. It keeps nothing: hosts and the game listen to <see cref="Received"/>.</summary>
public static class EngineLog
{
    public static event LogHandler? Received;

    public static void Info(string message) => Write(LogType.Log, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message, Environment.StackTrace);

    public static void Exception(Exception exception) =>
        Write(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    public static void Write(LogType type, string message, string stackTrace = "") =>
        Received?.Invoke(message, stackTrace, type);

    /// <summary>Runs a callback so that its failure is logged and stops nothing else.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
