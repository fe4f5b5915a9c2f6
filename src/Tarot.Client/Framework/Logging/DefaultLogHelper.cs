/*
 * Translates the framework's five log levels into the engine's three log types and writes the text
 * there.
 */
namespace MotraGameDK.Runtime;

/// <summary>Sends the framework's log to the engine's.</summary>
public sealed class DefaultLogHelper : GameDKLog.ILogHelper
{
    public void Log(GameDKLogLevel level, object? message)
    {
        // Debug shares a type with Info, and Fatal with Error, so only the colour tags tell them
        // apart. An undefined level throws and writes nothing.
        var (type, text) = level switch
        {
            GameDKLogLevel.Debug => (LogType.Log, $"<color=#ffa500>{message}</color>"),
            GameDKLogLevel.Info => (LogType.Log, $"{message}"),
            GameDKLogLevel.Warning => (LogType.Warning, $"{message}"),
            GameDKLogLevel.Error => (LogType.Error, $"{message}"),
            GameDKLogLevel.Fatal => (LogType.Error, $"<color=#fc5631>{message}</color>"),
            _ => throw new GameDKException($"{message}"),
        };
        EngineLog.Write(type, text);
    }
}
