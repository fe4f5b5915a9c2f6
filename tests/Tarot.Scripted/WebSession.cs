/*
 * Sends requests to the web API and keeps the account and token of the last successful sign-in.
 * The verb methods and the sign-ins all end in SendAsync, which gets its fields from AllFields and
 * unpacks the reply into a WebReply. Sign in before making calls that need an account, since the
 * token goes out with each request.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Tarot.Scripted;

/// <summary>Calls the web API as the game does. Fields are the properties of an anonymous object.</summary>
/// <param name="from">The address that the requests come from, when not the usual one.</param>
public sealed class WebSession(Uri root, IPAddress? from = null) : IDisposable
{
    public HttpClient Http { get; } = new(Loopback.Handler(from)) { BaseAddress = root };

    public int AccountId { get; private set; }

    public string Token { get; set; } = "";

    /// <summary>Whether requests carry a challenge and a hash, as those that credit the player must.</summary>
    public bool Signs { get; set; } = true;

    /// <summary>
    /// Without a device a new identifier is made on each call; pass the same one to sign in again
    /// as the same device.
    /// </summary>
    public Task<WebReply> SignInAsGuestAsync(string? device = null, bool checkBind = true) =>
        SignInAsync(
            "auth/device",
            new
            {
                uuid = device ?? Guid.NewGuid().ToString(),
                locale = "fr_FR",
                checkBind,
            }
        );

    public Task<WebReply> SignInByEmailAsync(string email, string password) =>
        SignInAsync("auth/login", new { email, password });

    /// <summary>
    /// A refused sign-in leaves the former account and token in place, so the caller must look at
    /// the reply's code.
    /// </summary>
    public async Task<WebReply> SignInAsync(string path, object fields)
    {
        var reply = await PostAsync(path, fields).ConfigureAwait(false);
        if (reply.Code == ResponseCode.Ok)
            (AccountId, Token) = (reply.Int("accountId"), reply.Text("token"));
        return reply;
    }

    public Task<WebReply> GetAsync(string path, object? fields = null) => SendAsync(HttpMethod.Get, path, fields);

    public Task<WebReply> PostAsync(string path, object? fields = null) => SendAsync(HttpMethod.Post, path, fields);

    public Task<WebReply> PutAsync(string path, object? fields = null) => SendAsync(HttpMethod.Put, path, fields);

    public Task<WebReply> DeleteAsync(string path, object? fields = null) => SendAsync(HttpMethod.Delete, path, fields);

    public void Dispose() => Http.Dispose();

    public async Task<WebReply> SendAsync(HttpMethod method, string path, object? fields = null)
    {
        using var form = new FormUrlEncodedContent(AllFields(fields));
        // Only POST carries the fields in its body. For the others they go into the address: PUT
        // on "account" with firstname "Ann" asks for "account?firstname=Ann" and the remaining
        // fields.
        using var request =
            method == HttpMethod.Post
                ? new HttpRequestMessage(method, path) { Content = form }
                : new HttpRequestMessage(method, $"{path}?{await form.ReadAsStringAsync().ConfigureAwait(false)}");
        using var response = await Http.SendAsync(request).ConfigureAwait(false);
        // An HTTP error status throws here, while a refusal by the API itself comes back as the
        // code in the body.
        var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
        var body = JsonNode.Parse(text)!;
        return new((ResponseCode)body[WebFields.Code]!.GetValue<int>(), body[WebFields.Data]);
    }

    private Dictionary<string, string?> AllFields(object? fields)
    {
        // Property names become field names as they are spelt, and the invariant culture keeps 1.5
        // from turning into "1,5" on some machines.
        var all = (fields?.GetType().GetProperties() ?? []).ToDictionary(
            property => property.Name,
            property => Convert.ToString(property.GetValue(fields), CultureInfo.InvariantCulture)
        );
        // Set after the caller's fields, so the session's token replaces a field of the same name.
        all[WebFields.Token] = Token;
        if (Signs)
            (all[WebFields.Challenge], all[WebFields.Hash]) = RequestSignature.Sign(Token);
        return all;
    }
}
