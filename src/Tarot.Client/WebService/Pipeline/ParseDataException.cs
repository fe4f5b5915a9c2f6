namespace GameLogic.Service;

/// <summary>A reply could not be converted to its content type. The message never quotes the reply.</summary>
public sealed class ParseDataException(string message) : Exception(message);
