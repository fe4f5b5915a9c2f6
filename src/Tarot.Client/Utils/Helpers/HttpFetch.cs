namespace Tarot.Client;

/// <summary>Single requests whose failure needs no explanation, for pictures and log lines.</summary>
internal static class HttpFetch
{
    /// <summary>Gets the address, or posts a form to it. Gives the body of a 200 answer, and null for anything else.</summary>
    public static async Task<byte[]?> TrySend(
        Uri address,
        TimeSpan timeout,
        IEnumerable<KeyValuePair<string, string>>? form = null
    )
    {
        using var deadline = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Content = form is null ? null : new FormUrlEncodedContent(form);
        try
        {
            using var response = await Http.Client.SendAsync(request, deadline.Token);
            return response.StatusCode == System.Net.HttpStatusCode.OK
                ? await response.Content.ReadAsByteArrayAsync(deadline.Token)
                : null;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>Null for anything but an http or https address.</summary>
    public static Uri? WebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
