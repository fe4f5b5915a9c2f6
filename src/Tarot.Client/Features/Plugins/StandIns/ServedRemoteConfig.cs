/*
 * Fetches a flat JSON object from the content host and answers key lookups with the value as text.
 * A fetch swaps in a whole new dictionary only when it succeeds, so lookups give null before the
 * first success and keep serving the last good values after a failed fetch.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Tarot.Plugins;

/// <summary>The remote configuration as one flat JSON file on the content host.</summary>
public sealed class ServedRemoteConfig : IRemoteConfig
{
    private const string FileName = "remote-config.json";
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(15);

    private Dictionary<string, JsonElement> _values = [];

    public string? Find(string key) => _values.TryGetValue(key, out var value) ? value.ToString() : null;

    public async Task FetchAsync(CancellationToken cancellation)
    {
        var url = $"{ClientSettings.Servers.ContentHost}/{FileName}";
        // Either the caller or the 15-second limit can end the request; both arrive as a
        // cancellation, which is logged below and not thrown.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(FetchTimeout);
        var token = limit.Token;
        try
        {
            _values =
                await Background.Run(() => Http.Client.GetFromJsonAsync<Dictionary<string, JsonElement>>(url, token))
                ?? _values;
        }
        catch (Exception error) when (error is HttpRequestException or JsonException or OperationCanceledException)
        {
            EngineLog.Warning($"The remote configuration could not be fetched: {error.Message}");
        }
    }
}
