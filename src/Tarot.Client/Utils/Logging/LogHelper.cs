namespace Com.Ondrel.Helper;

/// <summary>Writes a log line and its stack trace as one text.</summary>
public static class LogHelper
{
    public static string Format(string logString, string stackTrace) =>
        $"Log String: {logString}\nStack Trace:\n{stackTrace}\n";
}
