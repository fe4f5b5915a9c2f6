namespace Tarot.Protocol;

/// <summary>The names that every web request and reply reserves.</summary>
public static class WebFields
{
    public const string AppId = "appId";
    public const string Version = "version";
    public const string Token = "ondrel_token";
    public const string Challenge = "challenge";
    public const string Hash = "hash";
    public const string Code = "code";
    public const string Data = "data";
}
