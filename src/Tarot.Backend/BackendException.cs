namespace Tarot.Backend;

/// <summary>The backend cannot do what its operator asked. The message is written for a person.</summary>
public sealed class BackendException(string message, Exception? inner = null) : Exception(message, inner);
