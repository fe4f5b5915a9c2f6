namespace GameLogic.Service;

/// <summary>The verbs of the web API.</summary>
public static class HttpMethod
{
    public const string GET = "GET";
    public const string PUT = "PUT";
    public const string DELETE = "DELETE";
    public const string POST = "POST";
}
