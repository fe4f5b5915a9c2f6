using System.Text.Json;
using System.Text.Json.Serialization;
using Tarot.Protocol;

namespace Com.Ondrel;

/// <summary>What differs from one deployment to another. Every value that a file leaves out points at the local backend.</summary>
public sealed record ClientSettings
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The settings of the running root.</summary>
    public static ClientSettings Current { get; internal set; } = new();

    /// <summary>The servers in use: the test ones while the stored test flag is set.</summary>
    public static ServerSettings Servers => TestHelper.IsTest ? Current.Test : Current.Production;

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>How many times a web request is sent again after its transfer failed.</summary>
    public int MaxRetry { get; init; } = 2;
    public ServerSettings Production { get; init; } = new();
    public ServerSettings Test { get; init; } = new();

    /// <summary>Shows placeholder adverts between screens too, and not only for rewards.</summary>
    public bool PlaceholderInterstitials { get; init; }

    /// <summary>Sent with an invitation to a private table.</summary>
    public string InvitationTablePassword { get; init; } = "chien";

    public LinkSettings Links { get; init; } = new();
    public SigningScheme Signing { get; init; } = new();
    public CipherSettings Cipher { get; init; } = new();

    /// <summary>Reads <c>settings/client.json</c> of the assets folder.</summary>
    /// <exception cref="InvalidDataException">The file is not valid; the message says where.</exception>
    public static ClientSettings Load(string assetsFolder)
    {
        var path = Path.Combine(assetsFolder, "settings", "client.json");
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<ClientSettings>(File.ReadAllBytes(path), Json) ?? new()
                : new();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} is not valid: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// The production web API's address that <c>settings/client.json</c> gives, read alone and quicker than the whole
    /// file, so that a start can tell whether it needs a local backend before the settings are loaded; null where
    /// the file cannot be read so, in which case <see cref="Load"/> tells why.
    /// </summary>
    public static string? ProductionApiHost(string assetsFolder)
    {
        var path = Path.Combine(assetsFolder, "settings", "client.json");
        if (!File.Exists(path))
            return new ServerSettings().ApiHost;
        try
        {
            using var document = JsonDocument.Parse(
                File.ReadAllBytes(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }
            );
            var production = Named(document.RootElement, nameof(Production));
            if (production is null)
                return new ServerSettings().ApiHost;
            return Named(production.Value, nameof(ServerSettings.ApiHost)) is { } host
                ? host.ValueKind == JsonValueKind.String
                    ? host.GetString()
                    : null
                : new ServerSettings().ApiHost;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }

        // The whole file is read without regard to case, as here.
        static JsonElement? Named(JsonElement parent, string name) =>
            parent.ValueKind != JsonValueKind.Object
                ? null
                : parent
                    .EnumerateObject()
                    .Where(property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                    .Select(property => (JsonElement?)property.Value)
                    .LastOrDefault();
    }

    /// <summary>These settings with every server at one backend of ours.</summary>
    public ClientSettings WithBackend(Uri root, int? realtimePort = null)
    {
        var servers = ServerSettings.At(root, realtimePort) with { AppId = Production.AppId };
        var links = Links with
        {
            WebSite = Follow(Links.WebSite),
            SocialNetwork = Follow(Links.SocialNetwork),
            AppStore = Follow(Links.AppStore),
        };
        return this with { Production = servers, Test = servers, Links = links };

        // A link that names no site of its own is one of the backend's pages.
        string Follow(string link) => link == ServerSettings.LocalBackend ? servers.ContentHost : link;
    }
}

/// <summary>The servers of one environment. No address ends in a slash.</summary>
public sealed record ServerSettings
{
    internal const string LocalBackend = "http://127.0.0.1:9932";
    private const string ImagePath = "/images";
    private const string LogPath = "/log";

    public int AppId { get; init; } = 1;
    public string ApiHost { get; init; } = LocalBackend;
    public string ContentHost { get; init; } = LocalBackend;
    public string ImageHost { get; init; } = LocalBackend + ImagePath;
    public string LogUrl { get; init; } = LocalBackend + LogPath;
    public string RealtimeHost { get; init; } = "127.0.0.1";
    public int RealtimePort { get; init; } = 9933;

    public static ServerSettings At(Uri root, int? realtimePort = null)
    {
        var host = root.AbsoluteUri.TrimEnd('/');
        return new()
        {
            ApiHost = host,
            ContentHost = host,
            ImageHost = host + ImagePath,
            LogUrl = host + LogPath,
            RealtimeHost = root.IdnHost,
            RealtimePort = realtimePort ?? root.Port + 1,
        };
    }
}

/// <summary>The sites that the game sends players to.</summary>
public sealed record LinkSettings
{
    public string WebSite { get; init; } = ServerSettings.LocalBackend;
    public string SocialNetwork { get; init; } = ServerSettings.LocalBackend;
    public string AppStore { get; init; } = ServerSettings.LocalBackend;
    public string SupportEmail { get; init; } = "support@example.org";
}

/// <summary>What the key of the local-storage cipher is derived from.</summary>
public sealed record CipherSettings
{
    public string Password { get; init; } = "a3f9e2c5";
    public string Salt { get; init; } = "d81be53f";
}
