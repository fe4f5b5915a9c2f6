namespace GameLogic.Service;

/// <summary>A reply could not be converted to its content type. The message never quotes the reply.</summary>
public sealed class ParseDataException : Exception
{
    public ParseDataException() { }

    public ParseDataException(string message)
        : base(message) { }

    public ParseDataException(string message, Exception inner)
        : base(message, inner) { }
}
