/*
 * Serves documents whose content is settled at start: the ping text and the remote configuration
 * become bytes once, when Declare runs, and the application settings are returned as the JSON read
 * from the seed.
 */
using System.Text;
using System.Text.Json;

namespace Tarot.Backend.Content;

/// <summary>The small fixed documents: the connectivity probe, the remote configuration and the application's settings.</summary>
public sealed class ContentHost(Assets assets) : IFeature
{
    public const string PingFile = "ping.txt";
    public const string PingText = "tarot backend\n";

    private readonly JsonElement _application = assets.Seed<JsonElement>("application");

    public IReadOnlyDictionary<string, long> RemoteConfig { get; } =
        assets.Seed<Dictionary<string, long>>("remote-config");

    public void Declare(FeatureSetup setup)
    {
        setup.Files(PingFile, Fixed(Encoding.UTF8.GetBytes(PingText), "text/plain"));
        setup.Files("remote-config.json", Fixed(JsonSerializer.SerializeToUtf8Bytes(RemoteConfig), "application/json"));
        setup.Get("app", _ => _application);
    }

    /// <summary>
    /// The bytes are captured by the handler, so every request gets the same array and nothing is
    /// serialized again.
    /// </summary>
    private static FileHandler Fixed(byte[] bytes, string contentType) =>
        _ => Task.FromResult<ServedFile?>(new(bytes, contentType));
}
