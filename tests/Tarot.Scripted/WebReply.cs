using System.Text.Json.Nodes;

namespace Tarot.Scripted;

/// <summary>An answer of the web API.</summary>
public sealed record WebReply(ResponseCode Code, JsonNode? Content)
{
    /// <summary>The data of a successful reply.</summary>
    public JsonNode Data => Content ?? throw new InvalidOperationException($"The reply has no data: {Code}.");

    public int Int(string key) => Field(key).GetValue<int>();

    public bool Bool(string key) => Field(key).GetValue<bool>();

    public string Text(string key) => Field(key).GetValue<string>();

    private JsonNode Field(string key) => Data[key] ?? throw new KeyNotFoundException($"No \"{key}\" in {Data}");
}
