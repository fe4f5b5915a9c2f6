namespace Tarot.Protocol;

/// <summary>Bytes that are not a valid frame, or an object that no frame can carry.</summary>
public sealed class ProtocolException(string message, Exception? cause = null) : Exception(message, cause);
