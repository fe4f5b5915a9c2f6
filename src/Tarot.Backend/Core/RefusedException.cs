namespace Tarot.Backend;

/// <summary>Thrown to answer a call with an error code. Whatever the call had written is undone.</summary>
public sealed class RefusedException(ResponseCode code, string? reason = null) : Exception(reason ?? code.ToString())
{
    public ResponseCode Code { get; } = code;

    public static RefusedException NotFound() => new(ResponseCode.NothingFound);

    public static RefusedException BadField(string name) =>
        new(ResponseCode.BadRequest, $"\"{name}\" is missing or absurd");

    public static void ThrowUnless(bool allowed, ResponseCode code = ResponseCode.BadRequest)
    {
        if (!allowed)
            throw new RefusedException(code);
    }
}
