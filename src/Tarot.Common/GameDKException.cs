namespace GameDK;

/// <summary>Raised by every failed check of the framework.</summary>
public class GameDKException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
