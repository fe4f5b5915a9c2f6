namespace Tarot.Desktop;

/// <summary>There can be no window; the message is for the user.</summary>
public sealed class WindowException(string message) : Exception(message);
