using System.Text.Json;
using Com.Ondrel.WebService;
using Tarot.Protocol;

namespace GameLogic.Service;

/// <summary>A parsed reply. <see cref="Data"/> is set only when the code is 200.</summary>
public sealed class Response(ResponseCode code, object? data = null, ForwardData forwardData = default)
{
    public ResponseCode Code { get; } = code;
    public object? Data { get; } = data;
    public ForwardData ForwardData { get; } = forwardData;

    /// <summary>The reply as it was received. It may hold a token: never log it.</summary>
    public string RawData { get; private init; } = "";

    public bool IsOk => Code == ResponseCode.Ok;

    /// <summary>The reply came but its data did not convert: a handler leaves what it holds as it was.</summary>
    public bool IsUnreadable { get; init; }

    /// <summary>Reads {"code", "data"}. Unreadable text counts as 500, JSON that is no object as 403.</summary>
    /// <exception cref="ParseDataException">The code or the data does not convert.</exception>
    public static Response Parse(string rawData, Type? contentType, ForwardData forwardData = default)
    {
        var reply = ReadJson(rawData);
        if (reply.IsNull)
            return new(ResponseCode.ServiceError, null, forwardData) { RawData = rawData };
        if (!reply.IsObject)
            return new(ResponseCode.Forbidden, null, forwardData);

        try
        {
            var code = reply.Has(WebFields.Code) ? (ResponseCode)reply.GetInt(WebFields.Code) : ResponseCode.Ok;
            var data = code == ResponseCode.Ok ? ResponseParser.Create(contentType, reply[WebFields.Data]) : null;
            return new(code, data, forwardData) { RawData = rawData };
        }
        catch (Exception error) when (error is not ParseDataException)
        {
            // Conversion errors quote the value, which may be a token: only their kind is passed on.
            throw new ParseDataException(
                $"Cannot parse a reply to {contentType?.Name ?? "no content type"} ({error.GetType().Name})"
            );
        }
    }

    private static JsonData ReadJson(string text)
    {
        try
        {
            return JsonData.Parse(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
